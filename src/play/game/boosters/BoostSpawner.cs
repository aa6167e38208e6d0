namespace ToteTown.Play.Game;

/// <summary>Keeps one pickup at a random spot of a rectangle in its own XY plane.</summary>
public sealed class BoostSpawner : Component
{
    const float RespawnSeconds = 0.5f;

    public required ITemplate<RecyclableObject> template;

    /// <summary>Half the rectangle's sides.</summary>
    public float rangeX, rangeY;

    protected override void OnStart() => Spawn();

    void Spawn()
    {
        var pickup = PoolObjects.Ins.Spawn(template, Transform);
        pickup.Transform.LocalPosition = new(Rng.Range(-rangeX, rangeX), Rng.Range(-rangeY, rangeY), 0);
        pickup.OnRecycleEvent += _ => Tween.After(RespawnSeconds, Spawn).OwnedBy(this);
    }
}
