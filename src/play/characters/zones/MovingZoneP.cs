namespace ToteTown.Play.Characters.Zones;

/// <summary>Carries the characters inside its trigger along with its object.</summary>
public sealed class MovingZoneP : Component, IEntityEnter, IEntityExit
{
    public void OnEntityEnter(SceneObject entity) => entity.Get<SimpleCharacterController>()?.Transform.SetParent(Transform);

    public void OnEntityExit(SceneObject entity)
    {
        // The next platform, or a seat, may have taken the character already.
        if (entity.Parent == SceneObject) entity.Get<SimpleCharacterController>()?.BackToRoot();
    }
}
