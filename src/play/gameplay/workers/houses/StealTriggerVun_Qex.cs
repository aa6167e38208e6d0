/*
 * Passes a player's collector to the house's Steal for as long as the player stays inside, and may
 * offer more slots on entry.
 */
namespace ToteTown.Play.Gameplay.Workers;

/// <summary>The inside of a house, which seats one carried worker a frame.</summary>
public sealed class StealTriggerVun_Qex : Component, IEntityEnter, IEntityStay
{
    public required WorkerHouseVun_Qex workerHouse;

    public void OnEntityEnter(SceneObject entity)
    {
        if (entity.Get<PlayerHub_Qex>() is not { collector.HasWorker: true }) return;
        var home = StealManager_Qex.Required.World.PlayerHouse;
        // Looks at the player's own house, whichever house was entered, and needs it full with a
        // slot left to unlock.
        if (!home.HasAvailableSlot() && home.CanUnlockSlot()) GUIController.Ins.Open<GetMoreSlotGUI_Qex>();
    }

    public void OnEntityStay(SceneObject entity)
    {
        if (entity.Get<PlayerHub_Qex>()?.collector is { } carrier) workerHouse.Steal(carrier, isPlayer: true, "player");
    }
}
