namespace ToteTown.Play.Game;

/// <summary>A pad on which a watch-ads button fills up and then clicks itself.</summary>
public sealed class StartFillTriggerVun_Qex : Component, IEntityEnter, IEntityExit
{
    public required WatchAdsButtonVun_Qex button;

    public void OnEntityEnter(SceneObject entity)
    {
        if (entity.IsPlayer) button.StartFill();
    }

    public void OnEntityExit(SceneObject entity)
    {
        if (entity.IsPlayer) button.StopFill();
    }
}
