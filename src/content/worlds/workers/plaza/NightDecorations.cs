/*
 * Builds three groups of decorations under the plaza, one for each special night. Build passes a
 * quality and its ornament to Decorate, which sets twelve copies along the street, hangs an emblem
 * over the fountain and hands the group to an EventDecor_Qex. The quality also picks the emblem's
 * icon and the colour of its rays.
 */
namespace ToteTown.Content.Worlds;

/// <summary>What the town puts out for each night: an emblem over the fountain, and ornaments along the street.</summary>
static class NightDecorations
{
    /// <summary>
    /// Places along z, each used on both sides of the street. Those at 14.5 and 21 either way keep
    /// 2 clear of the plaza's lamps at 12.5 and 23.
    /// </summary>
    static readonly float[] AlongStreet = [-21, -14.5f, 14.5f, 21, 32, 39];

    static readonly Prop WingedCloud = new(mesh => mesh
        .Add(Props.Cloud.Mesh).Scaled(0.4f).At(0, 0.5f, 0)
        .Torus(Palette.Money, 0.55f, 0.1f).Turned(15, 0, 0).At(0, 1.8f, 0).Glowing().SeenFromAfar());

    static readonly Prop Brazier = new(mesh => mesh
        .Lathe(Palette.Ink, [new(0.45f, 0), new(0.18f, 0.5f), new(0.75f, 1.1f), new(0, 1.1f)], sides: 8)
        .Cone(Color.Hex(0xFF5A1F), 0.45f, 0.9f, sides: 5).At(0.22f, 1.5f, 0).Glowing().Around(3)
        .Cone(Palette.Money, 0.42f, 1.5f, sides: 5).At(0, 1.8f, 0).Glowing()
        .Disc(Color.Hex(0xFF9A3C), 0.95f).At(0, 0.07f, 0).Glowing()
        .Add(Props.Cracks.Mesh).Scaled(1.3f, 1, 1.3f).At(1.7f, 0.04f, 0.6f));

    static readonly Prop SlimeDrum = new(mesh => mesh
        .Cylinder(Palette.Money, 0.55f, 1.2f).At(0, 0.6f, 0)
        .Cylinder(Palette.Ink, 0.57f, 0.16f).At(0, 0.3f, 0).Repeated(2, 0, 0.55f, 0)
        .Group(slime => slime.Ball(Slime, 0.58f, 0.3f, 0.58f).At(0, 1.22f, 0).Disc(Slime, 1).At(0.2f, 0.07f, 0.1f)
            .Ball(Slime, 0.2f).At(0.2f, 1.8f, 0)).Glowing());

    /// <summary>
    /// A property, so its place below SlimeDrum does no harm: a static field here would still be
    /// unset if the mesh were built while the fields above initialise.
    /// </summary>
    static Color Slime => Auras.Colors[(int)WorkerQuality.Radioactive];

    public static void Build(SceneObject plaza)
    {
        Decorate(plaza, WorkerQuality.Heaven, WingedCloud);
        Decorate(plaza, WorkerQuality.Lava_Qex, Brazier);
        Decorate(plaza, WorkerQuality.Radioactive, SlimeDrum);
    }

    static void Decorate(SceneObject plaza, WorkerQuality quality, Prop ornament)
    {
        var night = plaza.AddChild($"{quality} night");
        // Sits on the plaza rather than on the group it is given, so switching the group off does
        // not switch this component off as well.
        plaza.Add(new EventDecor_Qex { quality = quality, main = night });
        foreach (float z in AlongStreet)
        {
            // The half turn on the far side mirrors lopsided ornaments: the brazier's cracks, 1.7
            // off its centre, end up at x = -3.1 and 3.1, both towards the middle of the street.
            ornament.AddTo(night, new(-4.8f, 0, z), isStatic: false);
            ornament.AddTo(night, new(4.8f, 0, z), yaw: 180, isStatic: false);
        }

        var emblem = night.AddChild("Emblem", PlazaPlan.Fountain.Position + Vector3.Up * 5.2f);
        emblem.Add<BillBoard>();
        var sign = emblem.Sign(Vector3.Zero).Fixed(reach: 90);
        sign.Rays(520, Auras.Colors[(int)quality]);
        sign.Icon(Icons.Of(quality), 230);
    }
}
