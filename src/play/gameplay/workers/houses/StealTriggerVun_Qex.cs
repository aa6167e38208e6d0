namespace ToteTown.Play.Gameplay.Workers;

/// <summary>The inside of a house, which seats one carried worker a frame.</summary>
public sealed class StealTriggerVun_Qex : Component, IEntityStay
{
    public required WorkerHouseVun_Qex workerHouse;

    public void OnEntityStay(SceneObject entity)
    {
        if (entity.Get<PlayerHub_Qex>()?.collector is { } carrier) workerHouse.Steal(carrier, isPlayer: true, "player");
    }
}
