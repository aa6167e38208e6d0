namespace ToteTown.Play.Game;

/// <summary>Knows the player while the player is inside. It heeds only the last entity to come or go.</summary>
public sealed class CharacterTriggerArea_Qex : Component, IEntityEnter, IEntityExit
{
    public PlayerStats? InsideCharacter { get; private set; }

    public void OnEntityEnter(SceneObject entity) => InsideCharacter = entity.Get<PlayerStats>();

    public void OnEntityExit(SceneObject entity) => InsideCharacter = null;
}
