namespace ToteTown.Content.Kit;

/// <summary>Keeps a trail switched on while the player is in the zone.</summary>
sealed class TrailZone : Component, IEntityEnter, IEntityExit
{
    public required SmoothTrail trail;

    public void OnEntityEnter(SceneObject entity)
    {
        if (entity.IsPlayer) trail.Toggle(true);
    }

    public void OnEntityExit(SceneObject entity)
    {
        if (entity.IsPlayer) trail.Toggle(false);
    }
}
