namespace ToteTown.Play.Game;

/// <summary>Tells the player's stats that the avatar is at home, where it moves at its base speed.</summary>
public sealed class HomeZone : Component, IEntityEnter, IEntityExit
{
    public void OnEntityEnter(SceneObject entity) => entity.Get<PlayerStats>()?.InHomeZone = true;

    public void OnEntityExit(SceneObject entity) => entity.Get<PlayerStats>()?.InHomeZone = false;
}
