namespace ToteTown.Play.Characters.Zones;

/// <summary>Keeps a character in a side-on zone for as long as it is inside this trigger.</summary>
public sealed class EnterZone2DTrigger : Component, IEntityEnter, IEntityExit
{
    public required Zone2D zone;

    public void OnEntityEnter(SceneObject entity)
    {
        if (AbilityOf(entity) is { } ability) zone.Enter(ability);
    }

    public void OnEntityExit(SceneObject entity) => AbilityOf(entity)?.ExitZone2D();

    static CharacterMove2D? AbilityOf(SceneObject entity) =>
        entity.Get<SimpleCharacterController>()?.GetAbility<CharacterMove2D>();
}
