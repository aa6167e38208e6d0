/*
 * Two events keep hasWorker in step with what the avatar carries, and it switches the target
 * between the nearest egg and the player's house. Every frame the line is set to that target, or
 * cleared if there is none or the guide is complete. Bringing an egg home completes it through
 * TutorialManager_Qex.
 */
namespace ToteTown.Play.Gameplay;

/// <summary>Leads a new player to the nearest egg, and then home with it.</summary>
public sealed class TrainTutorial_Qex : Component
{
    public required EggWorld_Qex world;
    public required TutorialLineVun_Qex line;
    public required EggCreator_Qex eggCreator;

    public bool hasWorker { get; private set; }

    static Transform Avatar => PlayerHub_Qex.Required.Transform;

    public Transform? GetTutTarget() =>
        hasWorker ? world.playerHouse?.Transform : eggCreator.workers.Nearest(Avatar.Position)?.Transform;

    public void CompleteTutorial() => TutorialManager_Qex.Required.CompleteTutorial();

    protected override void OnStart()
    {
        AnimalHouse_Qex.OnPlayerStealComplete.Listen(this, CompleteTutorial);
        AnimalCollector_Qex.OnRemoveWorker.Listen(this, OnDrop);
        AnimalCollector_Qex.OnCollectWorker.Listen(this, OnCollectWorker);
        // The events tell only of changes, so an egg already carried at the start has to be read
        // here.
        hasWorker = PlayerHub_Qex.Required.animalCollector is { IsCarrying: true };
    }

    protected override void OnFrame() => UpdateTuts();

    void UpdateTuts()
    {
        if (!TutorialManager_Qex.Required.IsCompleteStealTutorial && GetTutTarget() is { } target) line.SetTarget(Avatar, target);
        else line.ClearTarget();
    }

    void OnDrop() => hasWorker = false;

    void OnCollectWorker() => hasWorker = true;
}
