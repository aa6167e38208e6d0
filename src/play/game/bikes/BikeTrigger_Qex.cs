namespace ToteTown.Play.Game;

/// <summary>A zone that puts the player on a bike, or takes the bike away.</summary>
public sealed class BikeTrigger_Qex : Component, IEntityEnter
{
    public bool removeBike;

    public void OnEntityEnter(SceneObject entity)
    {
        if (entity.Get<PlayerMovementController_Qex>() is not { } movement) return;
        if (removeBike) movement.DestroyBike();
        else movement.SpawnBike();
    }
}
