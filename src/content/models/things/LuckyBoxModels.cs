/*
 * Puts the lucky box models together from shared parts. Each catalogue entry gives a Trinket a
 * delegate that groups Present, the wrapped box, with a bow or a crown. The parts share one set of
 * coordinates, so a topping fits only by its height.
 */
using static ToteTown.Content.Models.Paints;

namespace ToteTown.Content.Models;

/// <summary>The lucky boxes, plainest first.</summary>
public static class LuckyBoxModels
{
    public static ModelCatalogue All { get; } = new(kindsPerTier: 1,
    [
        new("lucky_parcel", "Lucky Parcel", () => new Trinket(box => box.Group(Present(Azure, ribbon: White)).Group(Bow(White)))),
        new("lucky_gift", "Lucky Gift", () => new Trinket(box => box
            .Group(Present(Lilac, ribbon: Gold)).Group(Bow(Gold))
            .Star(Yellow, 0.2f).Turned(0, 0, 15).At(0.62f, 1.55f, 0).Glowing().Mirrored())),
        new("lucky_treasure", "Lucky Treasure", () => new Trinket(box => box
            .Group(Present(Gold, ribbon: Red)).Group(Hats.Crown(Yellow, Red)).Scaled(1.3f).At(0, 0.72f, 0)
            .Group(Wings.Feathered(White, Yellow)).At(0.48f, 0.62f, -0.1f).Mirrored())),
    ]);

    /// <summary>
    /// The body, 0.95 high and centred at 0.475, stands on y = 0. The lid's two ribbons lie 0.001
    /// apart in height, so that their tops do not flicker where they cross.
    /// </summary>
    static Action<MeshBuilder> Present(Color paper, Color ribbon) => box => box
        .RoundedBox(paper, 1.05f, 0.95f, 1.05f, 0.1f).At(0, 0.475f, 0)
        .RoundedBox(paper.Darker(0.12f), 1.2f, 0.28f, 1.2f, 0.08f).At(0, 1.02f, 0)
        .Box(ribbon, 0.24f, 0.3f, 1.22f).At(0, 1.025f, 0).Box(ribbon, 1.22f, 0.3f, 0.24f).At(0, 1.026f, 0)
        .Box(ribbon, 1.07f, 0.88f, 0.24f).At(0, 0.46f, 0)
        .Star(ribbon, 0.3f).At(0, 0.45f, -0.52f)
        .Group(Faces.Grin).Scaled(1.7f, 1.7f, 0.25f).At(0, 0.58f, 0.46f);

    /// <summary>
    /// Shapes one loop and mirrors it. The heights count on Present's lid, whose top is at 1.16.
    /// </summary>
    static Action<MeshBuilder> Bow(Color ribbon) => bow => bow
        .Ball(ribbon, 0.13f).At(0, 1.24f, 0)
        .Torus(ribbon, 0.17f, 0.06f).Scaled(1.3f, 2, 0.85f).Turned(90, 0, 0).Turned(0, 0, 25).At(0.27f, 1.35f, 0).Mirrored();
}
