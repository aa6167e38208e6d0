namespace ToteTown.Content.Kit;

/// <summary>The colour of each quality, and the motes that play about a worker, pet or egg that has it.</summary>
public static class Auras
{
    /// <summary>By <see cref="WorkerQuality"/>.</summary>
    public static readonly IReadOnlyList<Color> Colors =
    [
        Color.White, Palette.Money, Color.Hex(0x8FE6FF), Color.Hex(0xFF7BD5),
        Color.Hex(0xFFF0A8), Color.Hex(0xFF7A2E), Color.Hex(0x8CFF3C),
    ];

    static readonly ParticleEffect Glints = new()
    {
        Loops = true,
        Rate = 6,
        Shape = EmitterShape.Box,
        Extents = new(0.75f, 0.8f, 0.75f),
        Speed = (0.2f, 0.6f),
        Size = (0.3f, 0.55f),
        Sprite = Particles.Glint,
    };

    static readonly ParticleEffect Motes = Glints with { Rate = 9, Sprite = null, Size = (0.12f, 0.28f), Speed = (1, 1.8f) };

    /// <summary>To be emitted from the figure's middle. Null for the plain quality.</summary>
    public static ParticleEffect? Of(WorkerQuality quality) => quality switch
    {
        WorkerQuality.Normal => null,
        WorkerQuality.Rainbow => Glints with { Rate = 9, Colors = Particles.Festive },
        WorkerQuality.Lava_Qex => Motes with { Colors = [Colors[(int)quality], Palette.Money] },
        WorkerQuality.Radioactive => Motes with { Colors = [Colors[(int)quality]] },
        _ => Glints with { Colors = [Colors[(int)quality], Color.White] },
    };

    /// <summary>A quality's aura, to spawn from the pool at a figure's feet. It plays until it is recycled.</summary>
    public static ITemplate<RecyclableObject>? Pooled(WorkerQuality quality) =>
        Of(quality) is not { } aura ? null : Template.Of(() =>
    {
        var root = new SceneObject($"{quality} aura");
        root.Emitter(aura, Vector3.Up);
        return root.Add<RecyclableObject>();
    });
}
