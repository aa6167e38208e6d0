/*
 * Draws a line from the player to the player's house, switched on and off by the carrier's collect
 * and remove signals between enabling and disabling.
 */
namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>Shows the way home for as long as an egg is carried.</summary>
public sealed class EggGuideLineController_Qex : Component
{
    public required TutorialLineVun_Qex line;

    public void OnPickEgg()
    {
        if (StealEggManager_Qex.Ins?.World.playerHouse is { } home)
            line.SetTarget(PlayerHub_Qex.Required.Transform, home.Transform);
    }

    public void OnDropOrHatchEgg() => line.ClearTarget();

    public void CheckInitialState()
    {
        if (PlayerHub_Qex.Ins?.animalCollector is { IsCarrying: true }) OnPickEgg();
        else OnDropOrHatchEgg();
    }

    protected override void OnEnable()
    {
        AnimalCollector_Qex.OnCollectWorker.Listen(OnPickEgg);
        AnimalCollector_Qex.OnRemoveWorker.Listen(OnDropOrHatchEgg);
        // The signals tell only of changes, so an egg picked up or dropped while this was disabled
        // is noticed by asking the carrier once.
        CheckInitialState();
    }

    protected override void OnDisable()
    {
        AnimalCollector_Qex.OnCollectWorker.Leave(OnPickEgg);
        AnimalCollector_Qex.OnRemoveWorker.Leave(OnDropOrHatchEgg);
    }
}
