namespace ToteTown.Play.Game;

/// <summary>Holds a group open while the player stands in the zone.</summary>
public sealed class TogglerTriggerVun_Qex : Component, IEntityEnter, IEntityExit
{
    public required TogglerGroup group;

    public void OnEntityEnter(SceneObject entity)
    {
        if (entity.IsPlayer) group.Open();
    }

    public void OnEntityExit(SceneObject entity)
    {
        if (entity.IsPlayer) group.Close();
    }

    protected override void OnWake() => group.Close();
}
