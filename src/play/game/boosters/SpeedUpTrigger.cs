namespace ToteTown.Play.Game;

/// <summary>A speed pad, which hands its effect to whoever touches it and vanishes. It changes no speed.</summary>
public sealed class SpeedUpTrigger : RecyclableObject, IEntityEnter
{
    public float boost;
    public required ITemplate<RecyclableObject> effect;

    public void OnEntityEnter(SceneObject entity)
    {
        PoolObjects.Ins.Spawn(effect, entity.Transform);
        Recycle();
    }
}
