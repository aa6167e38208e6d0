/*
 * Supplies wing shapes as drawing actions, coloured by the caller and then scaled, turned and
 * mirrored where they are attached. Only the right side is described, so a left wing has to be
 * made by reflection.
 */
using static ToteTown.Content.Models.Paints;

namespace ToteTown.Content.Models;

/// <summary>Right wings for folk, creatures and bikes. Each spreads upright from the origin toward +X, about 0.8 long.</summary>
static class Wings
{
    /// <summary>
    /// Leaves point up until turned: -58 leaves the longest 32 degrees above +X, and -108 takes the
    /// shortest 18 degrees below it.
    /// </summary>
    public static Action<MeshBuilder> Feathered(Color color, Color tips) => wing => wing
        .Leaf(color, 0.16f, 0.9f).Turned(0, 0, -58)
        .Leaf(Color.Lerp(color, tips, 0.5f), 0.14f, 0.76f).Turned(0, 0, -82)
        .Leaf(tips, 0.12f, 0.58f).Turned(0, 0, -108);

    /// <summary>
    /// The bone follows the web's upper edge almost point for point, so move both outlines
    /// together.
    /// </summary>
    public static Action<MeshBuilder> Webbed(Color bone, Color web) => wing => wing
        .Prism(web, 0.03f, [new(0, 0), new(0.35f, 0.45f), new(0.95f, 0.25f), new(0.7f, 0.1f), new(0.68f, -0.14f),
            new(0.44f, -0.05f), new(0.3f, -0.24f)])
        .Tube(bone, 0.06f, 0.025f, [new(0, 0, 0), new(0.35f, 0.46f, 0), new(0.97f, 0.26f, 0)]);

    public static Action<MeshBuilder> Butterfly(Color upper, Color lower) => wing => wing
        .Ball(upper, 0.44f, 0.27f, 0.03f).Turned(0, 0, 32).At(0.4f, 0.22f, 0)
        .Ball(lower, 0.3f, 0.19f, 0.03f).Turned(0, 0, -35).At(0.28f, -0.17f, 0)
        .Ball(White, 0.11f, 0.11f, 0.045f).At(0.54f, 0.31f, 0).Glowing(0.5f);

    public static Action<MeshBuilder> Fin(Color color) => wing => wing.Leaf(color, 0.19f, 0.62f).Turned(0, 0, -95);
}
