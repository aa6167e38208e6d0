namespace ToteTown.Content.Kit;

/// <summary>The guide line as the player sees it: arrows that run along the ground to a bouncing marker.</summary>
public static class Guides
{
    const float ArrowsPerSecond = 2.5f;

    static readonly Texture Chevron = Texture.Painted(128, 128, canvas =>
    {
        canvas.Scale(2);
        canvas.Inked("M8 7 H30 L54 32 L30 57 H8 L32 32Z", Palette.Money);
    }, repeats: true);

    static readonly Material Arrows = new() { Texture = Chevron, Blend = Blend.Alpha, IsUnlit = true };

    static readonly Mesh Pointer = Mesh.Build(pointer => pointer
        .Cone(Palette.Money, 0.55f, 0.7f).Turned(180, 0, 0).At(0, 0.35f, 0).Glowing(0.6f)
        .Cylinder(Palette.Money, 0.24f, 0.6f).At(0, 1, 0).Glowing(0.6f));

    static readonly Mesh Target = Mesh.Build(target => target.Torus(Palette.Money, 1.1f, 0.08f).Glowing());

    public static readonly ITemplate<TutorialLineVun_Qex> LineTemplate = Template.Of(() => new SceneObject("Guide line").AsGuideLine());

    extension(SceneObject parent)
    {
        public TutorialLineVun_Qex GuideLine() => parent.AddChild("Guide line").AsGuideLine();

        public TutorialPointVun_Qex GuidePoint(Vector3 at = default) =>
            parent.AddChild("Guide point", at).Add(new TutorialPointVun_Qex { lineTemplate = LineTemplate });
    }

    public static TutorialLineVun_Qex AsGuideLine(this SceneObject root)
    {
        var ribbon = root.Add(new LineRenderer { Material = Arrows, Width = 0.9f, LiesFlat = true });
        root.Add(new LineOffsetAnimationVun_Qex { speed = -ArrowsPerSecond });
        var line = root.Add(new TutorialLineVun_Qex { line = ribbon });

        var marker = root.AddChild("Marker");
        marker.Add(new MeshRenderer { Mesh = Target, CastsShadow = false });
        var pointer = marker.AddChild("Pointer");
        pointer.Add(new MeshRenderer { Mesh = Pointer, CastsShadow = false });
        marker.SetActive(false);
        root.Add(new GuideMarker { line = ribbon, marker = marker, pointer = pointer.Transform });
        return line;
    }
}
