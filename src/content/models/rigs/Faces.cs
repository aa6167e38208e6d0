/*
 * Draws faces by adding flat spots, arcs and small solids to a mesh builder that already works in
 * the head's space, with +Z to the front. Whole faces such as Smile and Scowl are put together
 * from shared parts such as Eyes, Cheeks and OpenMouth. Features that need a colour or a length
 * are functions that return the drawing action, ready to be passed to Group. Placing and mirroring
 * calls act on the last shape or group, so their order within a chain matters.
 */
using static ToteTown.Content.Models.Paints;

namespace ToteTown.Content.Models;

/// <summary>Faces for folk and creatures alike, drawn on a ball of <see cref="Radius"/> about the origin.</summary>
static class Faces
{
    public const float Radius = 0.4f;

    /// <summary>
    /// Lifts flat features 0.006 clear of the head, which would otherwise share its surface with
    /// them. Layers on top add their own small offsets.
    /// </summary>
    const float Skin = Radius + 0.006f;

    public static void Smile(MeshBuilder face) => face.Group(Eyes).Group(Cheeks).Group(Lips);

    public static void Grin(MeshBuilder face) => face.Group(Eyes).Group(Cheeks).Group(OpenMouth);

    /// <summary>For a head that has a beak, a snout or a beard where its mouth would be.</summary>
    public static void Gaze(MeshBuilder face) => face.Group(Eyes).Group(Cheeks);

    /// <summary>
    /// Leaves out Eyes and draws closed lids instead. Their turn of -90 is opposite to the 90 in
    /// Lips, so the arcs bow the other way from a smile.
    /// </summary>
    public static void Serene(MeshBuilder face) => face.Group(Cheeks).Group(OpenMouth)
        .Torus(Palette.Ink, 0.06f, 0.016f, 170).Turned(-90, 0, 0).OnBall(Skin, 23, -5).Mirrored().SeenFromAfar();

    /// <summary>
    /// Three layers: the whites, pupils 0.012 further out so that they are not buried, and brows.
    /// Pupils sit at 20 degrees against 23 for the whites, which draws the stare inward; the 24
    /// degree turn lifts each brow's outer end.
    /// </summary>
    public static void Glare(MeshBuilder face) => face
        .Spot(White, 0.095f, 0.1f).OnBall(Skin, 23, 2).Mirrored().SeenFromAfar()
        .Spot(Palette.Ink, 0.048f, 0.058f).OnBall(Skin + 0.012f, 20, 1).Mirrored().SeenFromAfar()
        .Box(Palette.Ink, 0.23f, 0.06f, 0.04f).Turned(0, 0, 24).OnBall(Skin + 0.01f, 22, 14).Mirrored().SeenFromAfar();

    public static void Scowl(MeshBuilder face) => face.Group(Glare)
        .Spot(Palette.Ink, 0.13f, 0.06f).OnBall(Skin, 0, -25)
        .Cone(White, 0.03f, 0.08f).OnBall(Skin + 0.01f, 10, -26).Mirrored();

    /// <summary>Covers the eyes and brows of any other face.</summary>
    public static void SleepMask(MeshBuilder face) => face
        .Ball(Azure, 0.18f, 0.16f, 0.06f).OnBall(Skin, 21, 6).Mirrored().SeenFromAfar()
        .Torus(Palette.Ink, 0.085f, 0.02f, 150).Turned(90, 0, 0).At(0, 0.035f, 0).OnBall(Skin + 0.05f, 21, 6).Mirrored();

    /// <summary>
    /// The glints are placed one by one, not mirrored, because Glint is shifted toward +X.
    /// Mirroring would flip that shift, and the light would seem to fall from two sides.
    /// </summary>
    public static void Eyes(MeshBuilder face) => face
        .Spot(Palette.Ink, 0.06f, 0.082f).OnBall(Skin, 23, -2).Mirrored().SeenFromAfar()
        .Group(Glint).OnBall(Skin + 0.008f, 23, -2).Group(Glint).OnBall(Skin + 0.008f, -23, -2);

    public static Action<MeshBuilder> Moustache(Color color) => face => face
        .Drop(color, 0.05f, 0.2f).Turned(0, 18, -97).At(0, -0.11f, 0.4f).Mirrored();

    public static Action<MeshBuilder> Beard(Color color, float length) => face => face
        .Drop(color, 0.25f, length).Scaled(1, 1, 0.6f).Turned(168, 0, 0).At(0, -0.13f, 0.27f)
        .Group(Moustache(color.Lighter(0.15f)));

    public static Action<MeshBuilder> Glasses(Color color) => face => face
        .Torus(color, 0.12f, 0.018f).Turned(90, 12, 0).At(0.15f, -0.01f, 0.39f).Smoothed(1.2f).Mirrored();

    /// <summary>A muzzle with a nose on it.</summary>
    public static Action<MeshBuilder> Muzzle(Color color, Color nose) => face => face
        .Ball(color, 0.16f, 0.11f, 0.12f).At(0, -0.15f, 0.33f)
        .Ball(nose, 0.052f, 0.038f, 0.04f).At(0, -0.095f, 0.44f)
        .Spot(Wine, 0.035f, 0.028f).Turned(20, 0, 0).At(0, -0.19f, 0.447f);

    /// <summary>
    /// The cone is centred on its middle, so adding half the length keeps its base near z = 0.36,
    /// inside the head, however long it is. The default 0.17 puts the centre at 0.445 and the tip
    /// near 0.53.
    /// </summary>
    public static Action<MeshBuilder> Beak(Color color, float length = 0.17f) => face => face
        .Cone(color, 0.1f, length).Scaled(1.15f, 1, 0.75f).Turned(98, 0, 0).At(0, -0.11f, 0.36f + length / 2).SeenFromAfar();

    static void Glint(MeshBuilder face) => face.Spot(White, 0.022f, 0.026f).At(0.016f, 0.032f, 0).Glowing().SeenFromAfar();

    static void Cheeks(MeshBuilder face) => face.Spot(Blush, 0.058f, 0.038f).OnBall(Skin, 39, -18).Mirrored();

    static void Lips(MeshBuilder face) => face.Torus(Palette.Ink, 0.065f, 0.013f, 130).Turned(90, 0, 0).OnBall(Skin, 0, -13);

    /// <summary>
    /// A half oval with a flat upper edge, and a tongue that must stay inside it: 7.5 degrees lower
    /// is about 0.054 down, and its half height of 0.02 ends at 0.074, just within the mouth's
    /// 0.075.
    /// </summary>
    static void OpenMouth(MeshBuilder face) => face
        .Prism(Wine, 0.012f, [new(-0.075f, 0), new(-0.062f, -0.045f), new(-0.025f, -0.075f), new(0.025f, -0.075f),
            new(0.062f, -0.045f), new(0.075f, 0)])
        .OnBall(Skin - 0.004f, 0, -17).SeenFromAfar()
        .Spot(Blush, 0.036f, 0.02f).OnBall(Skin + 0.009f, 0, -24.5f);
}
