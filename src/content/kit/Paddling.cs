namespace ToteTown.Content.Kit;

/// <summary>Water that is only ankle deep: whoever walks through it kicks up spray.</summary>
public sealed class Paddling : Component, IEntityStay
{
    /// <summary>A bridge must be higher.</summary>
    public const float Depth = 0.08f;

    const float Stride = 2.4f;

    static readonly EngineLocal<List<Paddling>> Enlisted = new(() => []);

    static readonly ITemplate<RecyclableObject> Spray = Effects.Pooled("Paddling", Particles.Spray with
    {
        Burst = 12,
        Extents = new(0.6f),
        Speed = (3, 6),
        Size = (0.25f, 0.5f),
        Gravity = 20,
    });

    /// <summary>
    /// Whether guide lines lead round it, as round a pond with a bridge. The sea's shallows run the whole length of the beach,
    /// and are waded.
    /// </summary>
    public bool isLedRound = true;

    Vector3 lastStep;

    /// <summary>All the water that stands in the world now.</summary>
    public static IReadOnlyList<Paddling> All => Enlisted.Value;

    protected override void OnEnable() => Enlisted.Value.Add(this);

    protected override void OnDisable() => Enlisted.Value.Remove(this);

    public void OnEntityStay(SceneObject entity)
    {
        if (Vector3.Distance(entity.Transform.Position, lastStep) < Stride) return;
        PoolObjects.Ins.Spawn(Spray, lastStep = entity.Transform.Position);
        AudioManager.Ins?.PlaySFX(Sfx.Paddle);
    }
}
