using SkiaSharp;

namespace ToteTown.Content.Kit;

/// <summary>The guide line as the player sees it: arrows that run along the ground to a bouncing marker.</summary>
public static class Guides
{
    /// <summary>Heights for the marker: clear of a figure and its info bar, and just above a pad and its label.</summary>
    public const float OverFigure = 3.6f, OverPad = 1.5f;

    const float ArrowsPerSecond = 2;
    const float ArrowLength = 2.2f;

    /// <summary>No ground in either world has this colour.</summary>
    static readonly Color Pink = Color.Hex(0xFF2E88);

    static readonly Texture Chevron = Texture.Painted(128, 128, canvas =>
    {
        canvas.Round(new(-8, 4, 136, 124), 0, Color.White);
        canvas.Round(new(-8, 12, 136, 116), 0, Pink);
        using var arrow = SKPath.ParseSvgPathData("M20 24 H62 L108 64 L62 104 H20 L66 64Z");
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(arrow, white);
    }, repeats: true);

    static readonly Material Arrows =
        new() { Texture = Chevron, Tiling = new(1 / ArrowLength, 1), Color = Color.White.WithAlpha(0.9f), Blend = Blend.Alpha };

    static readonly Mesh Pointer = Mesh.Build(pointer => pointer
        .Cone(Pink, 0.55f, 0.7f).Turned(180, 0, 0).At(0, 0.35f, 0).Glowing(0.6f)
        .Cylinder(Pink, 0.24f, 0.6f).At(0, 1, 0).Glowing(0.6f));

    static readonly Material OverSigns = new() { Blend = Blend.Alpha };

    static readonly Mesh Target = Mesh.Build(target => target.Torus(Pink, 1.1f, 0.08f).Glowing());

    public static readonly ITemplate<TutorialLineVun_Qex> LineTemplate =
        Template.Of(() => new SceneObject("Guide line").AsGuideLine());

    extension(SceneObject parent)
    {
        public TutorialLineVun_Qex GuideLine(float markerHeight = OverFigure) =>
            parent.AddChild("Guide line").AsGuideLine(markerHeight);

        public TutorialPointVun_Qex GuidePoint(Vector3 at = default, ITemplate<TutorialLineVun_Qex>? line = null) =>
            parent.AddChild("Guide point", at).Add(new TutorialPointVun_Qex { lineTemplate = line ?? LineTemplate });
    }

    /// <summary>Hides the line while <paramref name="when"/> holds, for another that matters more then.</summary>
    public static TutorialLineVun_Qex GivingWay(this TutorialLineVun_Qex guide, Func<bool> when)
    {
        guide.Require<GuideMarker>().givesWay = when;
        return guide;
    }

    public static TutorialLineVun_Qex AsGuideLine(this SceneObject root, float markerHeight = OverFigure)
    {
        var ribbon = root.Add(new LineRenderer { Material = Arrows, Width = 1.4f, LiesFlat = true });
        root.Add(new LineOffsetAnimationVun_Qex { speed = -ArrowsPerSecond });
        var line = root.Add(new TutorialLineVun_Qex { line = ribbon });

        var marker = root.AddChild("Marker");
        marker.Add(new MeshRenderer { Mesh = Target, CastsShadow = false });
        var pointer = marker.AddChild("Pointer");
        // Drawn with what is seen through, and so under the signs: one over the worker that it points at stays readable.
        pointer.Add(new MeshRenderer { Mesh = Pointer, Material = OverSigns, CastsShadow = false });

        // Over a worker close by, it rises as high as the day clock.
        pointer.Add(new SeeThrough { clearOfHud = true });
        marker.SetActive(false);
        root.Add(new GuideMarker { line = ribbon, marker = marker, pointer = pointer.Transform, height = markerHeight });
        return line;
    }
}
