/*
 * Lists the looks for players and bots and describes each one. The catalogue is given the methods
 * themselves, not finished figures, along with an id and a name to show. Each method starts from
 * Folk and adds hair, hats and clothes through chained calls on the same Person.
 */
using static ToteTown.Content.Models.Paints;
using static ToteTown.Content.Models.Person;

namespace ToteTown.Content.Models;

/// <summary>What the player and the bots can look like. The first is the one a new player wears.</summary>
public static class SkinModels
{
    /// <summary>
    /// Order matters: whatever stands first is what a new player wears, so add new looks further
    /// down.
    /// </summary>
    public static ModelCatalogue All { get; } = new(kindsPerTier: 1,
    [
        new("scout", "Scout", Scout), new("poppy", "Poppy", Poppy), new("skater", "Skater", Skater), new("racer", "Racer", Racer),
        new("puddles", "Puddles", Puddles), new("cub", "Cub", Cub), new("captain_comet", "Captain Comet", CaptainComet),
        new("pixie", "Pixie", Pixie),
    ]);

    static Person Scout() => Folk(Peach, shirt: Orange, trousers: Navy, shoes: White, Faces.Grin)
        .Head(Hair.Short(Brown), Hats.Cap(Teal, peak: White)).Wears(Clothes.Pack(Yellow, Teal), Clothes.Badge(White));

    /// <summary>
    /// The flower sits at 0.45, just outside the hair's 0.435, and on one side only.
    /// </summary>
    static Person Poppy() => Folk(Cocoa, shirt: Yellow, trousers: White, shoes: Red, Faces.Grin)
        .Head(Hair.Puffs(Bark), head => head.Flower(Red, 0.13f).OnBall(0.45f, 26, 40))
        .Wears(Clothes.Skirt(Pink), Clothes.Bib(Pink), Clothes.Pack(Mint, White));

    /// <summary>
    /// One wheel becomes four: mirrored across the board, then repeated 0.52 higher, from -0.26 to
    /// 0.26. Grouping lets the finished board be slanted across the back.
    /// </summary>
    static Person Skater() => Folk(Tan, shirt: Purple, trousers: Slate, shoes: Lime)
        .Head(Hair.Short(Coal), Hats.Beanie(Lime, White))
        .Wears(Clothes.Collar(Lilac), body => body.Group(board => board
            .RoundedBox(Orange, 0.28f, 0.85f, 0.06f)
            .Ball(White, 0.06f).At(0.11f, -0.26f, -0.07f).Mirrored().Repeated(2, 0, 0.52f, 0))
            .Turned(0, 0, 35).At(0, 0.68f, -0.36f));

    /// <summary>
    /// The stripe is an arc at 0.47, just over the hood's 0.46. It is widened first, then rolled
    /// upright to run from front to back, and last tipped into place. Several calls to Wears simply
    /// add up.
    /// </summary>
    static Person Racer() => Folk(Peach, shirt: White, trousers: Red, shoes: Coal)
        .Head(Hair.Hood(Red), Hats.Goggles(White, Azure), head => head.Torus(White, 0.47f, 0.05f, 190).Scaled(1, 2, 1)
            .Turned(0, 0, 90).Turned(-150, 0, 0))
        .Wears(Clothes.Tanks(Silver))

        .Wears(Clothes.Belt(Coal), Clothes.Scarf(Yellow), Clothes.Epaulettes(Red));

    /// <summary>
    /// The pupils at Z 0.252 just clear the eyeballs, which end at 0.25. The flower is turned round
    /// to face backward, off the lily pad.
    /// </summary>
    static Person Puddles() => Folk(Tan, shirt: Green, trousers: Green, shoes: Yellow, Faces.Grin)
        .Head(Hair.Hood(Green), head => head
            .Ball(White, 0.13f).At(0.21f, 0.42f, 0.12f).Mirrored().Spot(Coal, 0.055f, 0.065f).At(0.21f, 0.44f, 0.252f).Mirrored())
        .Wears(Clothes.Bib(Lime), body => body
            .Cylinder(Pine, 0.3f, 0.04f).Turned(90, 0, 0).At(0, 0.76f, -0.32f)
            .Flower(Rose, 0.17f).Turned(0, 180, 0).At(0, 0.76f, -0.36f));

    /// <summary>
    /// The tummy is a flattened ball that reaches Z 0.34, a little beyond the shirt's 0.3.
    /// </summary>
    static Person Cub() => Folk(Peach, shirt: Cocoa, trousers: Cocoa, shoes: Cream)
        .Head(Hair.Hood(Cocoa), Hats.RoundEars(Cocoa, Cream))
        .Wears(Clothes.Scarf(Red),
            body => body.Ball(Cream, 0.2f, 0.2f, 0.1f).At(0, 0.7f, 0.24f).Ball(Cream, 0.11f).At(0, 0.52f, -0.32f));

    /// <summary>
    /// The head's stars are turned a quarter to face sideways, over the ears.
    /// </summary>
    static Person CaptainComet() => Folk(Umber, shirt: Teal, trousers: White, shoes: Gold, Faces.Grin)
        .Head(Hair.Fringe(White), head => head.Star(Gold, 0.13f).Turned(0, 90, 0).At(0.44f, 0.05f, 0).Mirrored())
        .Wears(Clothes.Cape(Orange), Clothes.Belt(Plum), Clothes.Badge(Gold), Clothes.Epaulettes(Gold))
        .Wears(body => body.Star(Yellow, 0.19f).Turned(22, 0, 0).At(0, 0.6f, -0.44f));

    static Person Pixie() => Folk(Peach, shirt: Mint, trousers: White, shoes: Pink, Faces.Grin)
        .Head(Hair.Pigtails(Pink), head => head.Star(Yellow, 0.12f).OnBall(0.47f, 0, 52).Glowing(0.5f))
        .Wears(Clothes.Skirt(Lilac)).Winged(Wings.Butterfly(Azure, Lilac), 0.85f);
}
