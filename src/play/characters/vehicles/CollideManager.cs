namespace ToteTown.Play.Characters.Vehicles;

/// <summary>Tells zones of a vehicle. Unlike a character, a vehicle is heard only by a zone's first receiver.</summary>
public sealed class CollideManager : Component, ITriggerListener
{
    /// <summary>A body that is switched off leaves everything, so a pooled vehicle comes back with none.</summary>
    public List<Collider> stayingColliders { get; } = [];

    public void OnTriggerEnter(Collider other)
    {
        stayingColliders.Add(other);
        other.Get<IEntityEnter>()?.OnEntityEnter(SceneObject);
    }

    public void OnTriggerStay(Collider other) => other.Get<IEntityStay>()?.OnEntityStay(SceneObject);

    public void OnTriggerExit(Collider other)
    {
        stayingColliders.Remove(other);
        if (other.Exists()) other.Get<IEntityExit>()?.OnEntityExit(SceneObject);
    }
}
