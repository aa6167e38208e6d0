/*
 * Draws tools and other things for a figure's hand. Those with colours or sizes to choose are
 * methods that return a drawing step, while the fixed ones take the MeshBuilder themselves and can
 * be passed by name as such a step. Pole is the base for Fork and Hammer: its shaft runs from -0.4
 * of the length below the grip up to the full length, and its top is drawn with the shaft's end as
 * origin. Moving an item's origin would shift it in the hand.
 */
using static ToteTown.Content.Models.Paints;

namespace ToteTown.Content.Models;

/// <summary>What folk hold, drawn with the grip at the origin.</summary>
static class Gear
{
    /// <summary>A shaft with something on its end.</summary>
    public static Action<MeshBuilder> Pole(Color color, float length, Action<MeshBuilder> top) => item => item
        .Rod(color, 0.032f, new(0, -0.4f * length, 0), new(0, length, 0)).SeenFromAfar().Group(top).At(0, length, 0);

    public static void Baguette(MeshBuilder item) => item
        .Capsule(Tan, 0.09f, 0.85f).At(0, 0.24f, 0)
        .Box(Cream, 0.11f, 0.03f, 0.03f).Turned(0, 0, 25).At(0, 0.2f, 0.075f).Repeated(3, 0, 0.14f, 0);

    /// <summary>
    /// The three prongs stand at x -0.14, 0 and 0.14, so start and step must change together to
    /// stay centred on the bar.
    /// </summary>
    public static Action<MeshBuilder> Fork(Color shaft, Color prongs) => Pole(shaft, 0.85f, top => top
        .Box(prongs, 0.34f, 0.06f, 0.05f)
        .Cone(prongs, 0.04f, 0.32f).At(-0.14f, 0.17f, 0).Repeated(3, 0.14f, 0, 0).SeenFromAfar());

    public static Action<MeshBuilder> Hammer(Color color) => Pole(Brown, 0.45f, top => top.RoundedBox(color, 0.2f, 0.2f, 0.38f));

    /// <summary>
    /// The blade's outline is given point by point in x and y, and the guard covers its lower edge
    /// at y 0.1.
    /// </summary>
    public static Action<MeshBuilder> Sword(Color blade) => item => item
        .Prism(blade, 0.04f, [new(-0.06f, 0.1f), new(0.06f, 0.1f), new(0.075f, 0.66f), new(0, 0.8f), new(-0.075f, 0.66f)])
        .Box(Gold, 0.28f, 0.06f, 0.08f).At(0, 0.11f, 0);

    /// <summary>
    /// Rim, field and star lie at depths 0.03, 0.035 and 0.04, so each shows in front of the last.
    /// The group then turns as one.
    /// </summary>
    public static Action<MeshBuilder> Shield(Color rim, Color field) => item => item.Group(shield => shield
        .Cylinder(rim, 0.29f, 0.06f).Turned(90, 0, 0).Spot(field, 0.23f, 0.23f).At(0, 0, 0.035f).Star(rim, 0.14f).At(0, 0, 0.04f))
        .Turned(0, -30, 0).At(-0.02f, 0.05f, 0.1f);

    /// <summary>
    /// The lantern hangs below the grip, its pieces stacked without gaps: the cap ends at y -0.15,
    /// where the light begins, and the light runs to -0.35, inside the base.
    /// </summary>
    public static Action<MeshBuilder> Lantern(Color light) => item => item
        .Cone(Coal, 0.15f, 0.1f, 0.03f).At(0, -0.1f, 0)
        .Cylinder(light, 0.11f, 0.2f).At(0, -0.25f, 0).Glowing().SeenFromAfar()
        .Cylinder(Coal, 0.13f, 0.04f).At(0, -0.36f, 0);

    /// <summary>
    /// The paints are set on a flat tray first, and the whole is tipped by 50 degrees afterwards.
    /// </summary>
    public static void PaintTray(MeshBuilder item) => item.Group(tray => tray
        .Cylinder(Straw, 0.24f, 0.03f).Dome(Red, 0.06f).At(0.12f, 0.01f, 0.06f).Dome(Blue, 0.06f).At(-0.12f, 0.01f, 0.06f)
        .Dome(Green, 0.06f).At(0, 0.01f, -0.13f)).Turned(50, 0, 0).At(-0.08f, 0.08f, 0.1f);

    public static void Letter(MeshBuilder item) => item
        .Box(White, 0.38f, 0.26f, 0.03f).At(0.08f, 0.16f, 0.05f).Spot(Red, 0.045f, 0.045f).At(0.08f, 0.16f, 0.07f);

    /// <summary>
    /// The spout starts at z 0.15, inside the can, whose side reaches 0.2, so the joint stays
    /// closed.
    /// </summary>
    public static void WateringCan(MeshBuilder item) => item
        .Cylinder(Azure, 0.16f, 0.26f).At(0, -0.18f, 0.04f)
        .Tube(Azure, 0.03f, 0.06f, [new(0, -0.24f, 0.15f), new(0, -0.02f, 0.42f)]);

    /// <summary>
    /// The line is tilted 14 degrees about its own middle, which brings its upper end to about
    /// (0.22, 1.19), at the rod's tip. Its lower end, near (0.3, 0.85), goes into the fish.
    /// </summary>
    public static void FishingRod(MeshBuilder item) => item
        .Tube(Brown, 0.03f, 0.015f, [new(0, -0.15f, 0), new(0, 0.8f, 0), new(0.22f, 1.2f, 0)])
        .Box(White, 0.012f, 0.36f, 0.012f).At(0.26f, 1.02f, 0).Turned(0, 0, 14)
        .Ball(Orange, 0.1f, 0.16f, 0.05f).At(0.33f, 0.72f, 0).Cone(Orange, 0.1f, 0.14f).Scaled(1, 1, 0.3f).At(0.35f, 0.53f, 0);

    /// <summary>
    /// The ring's lower edge is at 0.4 - 0.16 = 0.24, so it meets the handle's end at 0.25. The
    /// glass is slightly smaller than the ring.
    /// </summary>
    public static void Magnifier(MeshBuilder item) => item
        .Rod(Bark, 0.03f, Vector3.Zero, new(0, 0.25f, 0))
        .Torus(Gold, 0.16f, 0.03f).Turned(90, 0, 0).At(0, 0.4f, 0).Cylinder(Ice, 0.15f, 0.02f).Turned(90, 0, 0).At(0, 0.4f, 0);

    /// <summary>
    /// The six points go round the outline in order; swapping two would make its edges cross.
    /// </summary>
    public static void Thunderbolt(MeshBuilder item) => item
        .Prism(Yellow, 0.07f, [new(-0.08f, -0.35f), new(0.24f, 0.42f), new(0.06f, 0.38f), new(0.24f, 0.95f), new(-0.16f, 0.18f),
            new(0.02f, 0.22f)])
        .Glowing();

    /// <summary>
    /// The neck starts at y 0.32, just inside the cone's top at 0.33. The two bubbles are at y 0.56
    /// and 0.7.
    /// </summary>
    public static void Flask(MeshBuilder item) => item
        .Cone(Lime, 0.18f, 0.26f, 0.06f).At(0, 0.2f, 0).Glowing(0.7f).Cylinder(Ice, 0.06f, 0.14f).At(0, 0.39f, 0)
        .Ball(Lime, 0.05f).At(0.02f, 0.56f, 0).Glowing().Repeated(2, 0.06f, 0.14f, 0);

    /// <summary>
    /// The bag's top is at y -0.13, where the handle's ends are set; the arc rises 0.12 from there,
    /// which brings it to the grip.
    /// </summary>
    public static void Tote(MeshBuilder item) => item
        .Torus(Gold, 0.12f, 0.022f, 200).Turned(-90, 0, 0).At(-0.06f, -0.13f, 0.05f)
        .RoundedBox(Cream, 0.4f, 0.36f, 0.16f).At(-0.06f, -0.31f, 0.05f).Star(Gold, 0.11f).At(-0.06f, -0.31f, 0.13f);
}
