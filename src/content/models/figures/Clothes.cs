/*
 * Makes garments as drawing steps to hand to a Person's Wears. The heights and depths are fixed
 * numbers that fit the standard body, with the front at positive z and the back at negative z, so
 * a differently shaped body would need new ones. Wheel is the exception: it has no place of its
 * own and sets its ornaments in a ring about the origin.
 */
using static ToteTown.Content.Models.Paints;

namespace ToteTown.Content.Models;

/// <summary>What folk wear over their shirts, drawn in the model's own space.</summary>
static class Clothes
{
    /// <summary>
    /// The gown spans y 0.12 to 0.58 and the hem 0.02 to 0.14. They overlap a little and share the
    /// radius 0.43, so no seam opens.
    /// </summary>
    public static Action<MeshBuilder> Gown(Color color, Color hem) => body => body
        .Band(color, 0.43f, 0.46f, 0.3f).At(0, 0.35f, 0)
        .Cone(hem, 0.48f, 0.12f, 0.43f).At(0, 0.08f, 0);

    /// <summary>
    /// The top edge, at about y 0.6, falls behind a Belt worn with it.
    /// </summary>
    public static Action<MeshBuilder> Skirt(Color color) => body => body.Cone(color, 0.43f, 0.27f, 0.3f).At(0, 0.47f, 0);

    public static Action<MeshBuilder> Belt(Color color) => body => body
        .Band(color, 0.325f, 0.09f).At(0, 0.58f, 0).Box(Gold, 0.12f, 0.11f, 0.04f).At(0, 0.58f, 0.32f);

    /// <summary>
    /// The panel leans back by 7 degrees, so at the studs' height its front is near z 0.296; they
    /// sit at 0.302.
    /// </summary>
    public static Action<MeshBuilder> Bib(Color color) => body => body
        .RoundedBox(color, 0.34f, 0.36f, 0.1f, 0.04f).Turned(-7, 0, 0).At(0, 0.69f, 0.26f)
        .Spot(Gold, 0.03f, 0.03f).At(0.1f, 0.81f, 0.302f).Mirrored();

    /// <summary>
    /// The buttons rise by 0.11 and move back by 0.013 each time, to follow the chest: z 0.3,
    /// 0.287, 0.274.
    /// </summary>
    public static Action<MeshBuilder> Buttons(Color color) => body => body
        .Dome(color, 0.035f).Turned(90, 0, 0).At(0, 0.64f, 0.3f).Repeated(3, 0, 0.11f, -0.013f);

    public static Action<MeshBuilder> Collar(Color color, float thickness = 0.07f) => body => body
        .Torus(color, 0.22f, thickness).At(0, 1.02f, 0);

    public static Action<MeshBuilder> Scarf(Color color) => body => body
        .Group(Collar(color)).Leaf(color, 0.08f, 0.3f).Turned(165, 0, 12).At(0.08f, 1.01f, 0.27f);

    /// <summary>
    /// Flattening the cone to 0.4 of its depth makes it a cloth, and the turn swings the hem away
    /// from the legs.
    /// </summary>
    public static Action<MeshBuilder> Cape(Color color) => body => body
        .Cone(color, 0.55f, 0.85f, 0.26f).Scaled(1, 1, 0.4f).Turned(15, 0, 0).At(0, 0.62f, -0.27f);

    /// <summary>
    /// The pack's back is at z -0.47, so the pocket is sunk by 0.03 and stands out by 0.05.
    /// </summary>
    public static Action<MeshBuilder> Pack(Color color, Color pocket) => body => body
        .RoundedBox(color, 0.44f, 0.46f, 0.24f, 0.09f).At(0, 0.78f, -0.35f)
        .RoundedBox(pocket, 0.3f, 0.18f, 0.08f).At(0, 0.7f, -0.48f);

    /// <summary>
    /// At x 0.14 with radius 0.13, the mirrored tanks stay 0.02 apart.
    /// </summary>
    public static Action<MeshBuilder> Tanks(Color color) => body =>
        body.Capsule(color, 0.13f, 0.62f).At(0.14f, 0.76f, -0.37f).Mirrored();

    public static Action<MeshBuilder> Epaulettes(Color color) => body => body
        .Dome(color, 0.15f).Turned(0, 0, -28).At(0.3f, 0.92f, 0).Mirrored();

    public static Action<MeshBuilder> Badge(Color color) => body =>
        body.Star(color, 0.11f).Turned(-10, 0, 0).At(0, 0.78f, 0.295f);

    /// <summary>A ring of ornaments to spin behind a grand figure.</summary>
    public static Action<MeshBuilder> Wheel(int count, float radius, Action<MeshBuilder> ornament) => wheel => wheel
        .Group(ornament).At(0, radius, 0).Glowing(0.8f).Around(count, Vector3.Forward).SeenFromAfar();
}
