namespace ToteTown.Play.Game;

/// <summary>Spawns a pooled effect where it stands.</summary>
public sealed class EffectSpawnerVun_Qex : Component
{
    /// <summary>The effect moves with the spawner, rather than staying behind.</summary>
    public bool local = true;

    public ITemplate<RecyclableObject>? effect;

    public void Play()
    {
        if (effect is null) return;
        var spawned = local ? PoolObjects.Ins.Spawn(effect, Transform) : PoolObjects.Ins.Spawn(effect, Transform.Position);
        spawned.Transform.LocalScale = Vector3.One;
    }
}
