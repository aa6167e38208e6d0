/*
 * Builds headgear out of simple shapes, in coordinates measured from the middle of the head. Most
 * methods take colours and sizes and return a drawing action, while Toque has nothing to choose
 * and is itself such an action. Hats of several shapes are often grouped first, so that one tilt
 * and one offset move them together. The results go to Person.Head, which stretches each by the
 * same head scale, so separate parts still line up.
 */
using static ToteTown.Content.Models.Paints;

namespace ToteTown.Content.Models;

/// <summary>Headgear, drawn about the middle of the head.</summary>
static class Hats
{
    /// <summary>
    /// The ball centres end up 0.31 apart, less than two radii of 0.23, so the three merge into one
    /// puffy top.
    /// </summary>
    public static void Toque(MeshBuilder hat) => hat
        .Band(White, 0.31f, 0.3f).At(0, 0.4f, 0)
        .Ball(White, 0.23f).At(0, 0.66f, 0.18f).Around(3);

    /// <summary>
    /// The peak is a dome of radius 1, so its scale gives its real half-width, height and
    /// half-depth.
    /// </summary>
    public static Action<MeshBuilder> Cap(Color color, Color peak) => hat => hat
        .Dome(color, 0.425f).Scaled(1, 0.8f, 1).Turned(-10, 0, 0).At(0, 0.17f, -0.02f)
        .Dome(peak, 1).Scaled(0.28f, 0.05f, 0.3f).Turned(-6, 0, 0).At(0, 0.21f, 0.36f);

    /// <summary>A crown that narrows to <paramref name="top"/>, on a brim.</summary>
    public static Action<MeshBuilder> Brimmed(Color color, Color ribbon, float brim, float height, float top) => hat => hat
        .Group(whole => whole
            .Lathe(color, [new(0, -0.04f), new(brim, 0), new(0, 0.1f)])
            .Lathe(color, [new(0.35f, 0.03f), new(top, height), new(0, height + 0.04f)])
            .Band(ribbon, 0.365f, 0.09f, float.Lerp(0.37f, top + 0.02f, 0.09f / height)).At(0, 0.1f, 0))
        .Turned(-12, 0, 0).At(0, 0.22f, -0.03f);

    public static Action<MeshBuilder> Helmet(Color color) => hat => hat
        .Group(whole => whole.Dome(color, 0.43f).Scaled(1, 0.85f, 1).Cone(color, 0.52f, 0.06f, 0.42f).Scaled(0.95f, 1, 1.08f))
        .Turned(-10, 0, 0).At(0, 0.19f, -0.02f);

    /// <summary>
    /// The positive roll and the negative X both take it to the figure's left.
    /// </summary>
    public static Action<MeshBuilder> Beret(Color color) => hat => hat
        .Group(whole => whole.Ball(color, 0.46f, 0.15f, 0.44f).Cone(color, 0.03f, 0.12f, 0.04f).At(0, 0.18f, 0))
        .Turned(-8, 0, 18).At(-0.1f, 0.35f, -0.02f);

    public static Action<MeshBuilder> Beanie(Color color, Color trim) => hat => hat
        .Group(whole => whole.Dome(color, 0.41f).Torus(trim, 0.39f, 0.06f).Ball(trim, 0.11f).At(0, 0.45f, 0).SeenFromAfar())
        .Turned(-14, 0, 0).At(0, 0.18f, -0.03f);

    /// <summary>
    /// A spike's middle is raised by half its height, so a taller one grows upward from 0.45:
    /// height 0.3 puts the middle at 0.6, and 0.5 puts it at 0.7.
    /// </summary>
    public static Action<MeshBuilder> Crown(Color metal, Color jewel, float height = 0.3f) => hat => hat
        .Cone(metal, 0.27f, 0.16f, 0.31f).At(0, 0.41f, 0)
        .Cone(metal, 0.1f, height, sides: 4).Turned(14, 0, 0).At(0, 0.45f + height / 2, 0.26f).Around(6).SeenFromAfar()
        .Gem(jewel, 0.06f).At(0, 0.42f, 0.31f).Around(3);

    /// <summary>
    /// The tube starts at zero and is scaled before it is moved, so a bigger size lengthens the
    /// horn without shifting its root.
    /// </summary>
    public static Action<MeshBuilder> Horns(Color color, float size = 1) => hat => hat
        .Tube(color, 0.09f, 0.015f, [new(0, 0, 0), new(0.17f, 0.05f, 0), new(0.26f, 0.19f, 0), new(0.24f, 0.38f, 0)])
        .Scaled(size).At(0.32f, 0.24f, 0).Mirrored();

    public static Action<MeshBuilder> Antlers(Color color) => hat => hat.Group(antler => antler
        .Tube(color, 0.055f, 0.03f, [new(0.2f, 0.3f, 0), new(0.42f, 0.55f, 0), new(0.46f, 0.92f, 0)])
        .Rod(color, 0.035f, new(0.4f, 0.53f, 0), new(0.68f, 0.68f, 0))
        .Rod(color, 0.03f, new(0.43f, 0.66f, 0), new(0.26f, 0.82f, 0))).Mirrored();

    /// <summary>
    /// The tip is placed by hand at the stalk's last point, so move the two together.
    /// </summary>
    public static Action<MeshBuilder> Feelers(Color stalk, Color tip) => hat => hat
        .Tube(stalk, 0.025f, 0.02f, [new(0.12f, 0.35f, 0.05f), new(0.17f, 0.55f, 0.06f), new(0.28f, 0.68f, 0.12f)]).Mirrored()
        .Ball(tip, 0.08f).At(0.29f, 0.7f, 0.12f).Glowing(0.4f).Mirrored().SeenFromAfar();

    /// <summary>
    /// The rim is 0.1 deep about 0.43, so its front is at 0.48 and the glass at 0.485 just clears
    /// it.
    /// </summary>
    public static Action<MeshBuilder> Goggles(Color rim, Color glass) => hat => hat
        .Cylinder(rim, 0.125f, 0.1f).Turned(90, 0, 0).OnBall(0.43f, 19, 36).Mirrored()
        .Spot(glass, 0.09f, 0.09f).OnBall(0.485f, 19, 36).Glowing(0.4f).Mirrored();

    public static Action<MeshBuilder> RoundEars(Color color, Color inside) => hat => hat
        .Ball(color, 0.15f, 0.15f, 0.08f).At(0.31f, 0.35f, 0).Mirrored().SeenFromAfar()
        .Spot(inside, 0.075f, 0.075f).At(0.32f, 0.37f, 0.078f).Mirrored();

    /// <summary>
    /// The inner leaf is sized and raised in proportion to the length. The splay is negated because
    /// a negative roll leans the right ear outward.
    /// </summary>
    public static Action<MeshBuilder> PointedEars(Color color, Color inside, float length = 0.36f, float splay = 26) => hat => hat
        .Group(ear => ear.Drop(color, 0.14f, length).Scaled(1, 1, 0.55f)
            .Leaf(inside, 0.08f, length * 0.7f).At(0, length * 0.14f, 0.06f))
        .Turned(0, 0, -splay).At(0.2f, 0.25f, 0).Mirrored();
}
