namespace ToteTown.Play.Characters.Zones;

/// <summary>Ends side-on movement for a character that carries the ability on its own object.</summary>
public sealed class ExitZone2DTrigger : Component, IEntityEnter
{
    public void OnEntityEnter(SceneObject entity) => entity.Get<CharacterMove2D>()?.ExitZone2D();
}
