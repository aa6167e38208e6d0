namespace ToteTown.Desktop.Rendering;

/// <summary>
/// Draws with each sort of material in the first frames of a scene, where the sky then covers it. Drivers compile a shader when it is
/// first drawn with, which is better done behind the load screen than as the first golden worker comes round a corner.
/// </summary>
sealed class Rehearsal
{
    const float Distance = 5;

    static readonly Mesh Sample = Mesh.Build(mesh => mesh.Box(Color.White, 0.2f, 0.2f, 0.2f));

    /// <summary>What characters and effects bring with them later.</summary>
    static readonly Material[] Latecomers =
    [
        .. Enum.GetValues<Finish>().Select(finish => new Material { Finish = finish }),
        new() { Blend = Blend.Alpha },
        new() { Blend = Blend.Alpha, IsUnlit = true },
        new() { Blend = Blend.Alpha, IsUnlit = true, Texture = Sprite.Painted(1, 1, _ => { }).Texture },
    ];

    readonly RenderList list = new();
    Queue<Material> waiting = [];

    /// <summary>Lines up the materials of the scene that has just been loaded.</summary>
    public void Begin() => waiting = new(Scene.FindAll<Renderer>(includeInactive: true)
        .Select(renderer => renderer.Material).Concat(Latecomers)
        .Where(material => material is { Color.A: > 0, Texture: not Portrait })
        .DistinctBy(material => ShaderVariant.Of(material, hasShadows: false)));

    /// <summary>What to draw in this frame, or null once all has been.</summary>
    public RenderList? Next(in View view)
    {
        if (!waiting.TryDequeue(out var material)) return null;
        var pose = Matrix4x4.CreateTranslation(view.Position + view.Rotation * Vector3.Forward * Distance);
        list.Begin(view);
        list.Add(Sample, material, pose, Color.White, Distance);
        list.End();
        return list;
    }
}
