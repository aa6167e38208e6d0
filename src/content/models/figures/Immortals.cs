/*
 * Assembles the grandest figures, each from a fresh Person. Folk or Robed makes the body and head,
 * then every chained call adds shapes to a joint and hands back the same Person. Parts for Head
 * are placed from the middle of the head, those for Wears from the ground, and those for Holds
 * from the grip. Whatever is given to Spins hangs on a joint behind the back, which the spin layer
 * in PersonClips turns without end.
 */
using static ToteTown.Content.Models.Paints;
using static ToteTown.Content.Models.Person;

namespace ToteTown.Content.Models;

/// <summary>The godly and the royal workers, who bring their own scenery.</summary>
static class Immortals
{
    /// <summary>
    /// The sun is centred at 1.45, just above the middle of the head at 1.39. With a radius of 0.9
    /// its lowest ray comes down to 0.55 and clears the ground.
    /// </summary>
    public static Person SunKeeper() => Robed(Cocoa, gown: White, hem: Orange, Faces.Serene)
        .Head(Hair.Fringe(Wine)).Wears(Clothes.Collar(Gold), Clothes.Belt(Orange), Clothes.Epaulettes(Gold))
        .Spins(1.45f, 0.46f, sun => sun.Star(Orange, 0.9f, 12, 0.68f).Scaled(1, 1, 0.15f).Glowing(0.8f)
            .Cylinder(Yellow, 0.6f, 0.08f).Turned(90, 0, 0).Glowing())
        .Holds(Gear.Pole(Gold, 0.8f, top => top.Ball(Yellow, 0.15f).Glowing()));

    /// <summary>
    /// No trousers means no leg joints, and the silver cloud at 0.34 takes their place.
    /// </summary>
    public static Person StormCaller() => Folk(Peach, shirt: Purple, trousers: null, face: Faces.Grin)
        .Head(Hair.Pigtails(White), head => head.Cloud(Slate, 0.26f).At(0, 0.48f, -0.02f).Star(Yellow, 0.1f).At(0, 0.48f, 0.25f))
        .Wears(Clothes.Belt(Yellow), body => body.Cloud(Silver, 0.36f).Scaled(1.15f, 0.8f, 1.2f).At(0, 0.34f, 0))
        .Holds(Gear.Thunderbolt).Spins(1.4f, 0.5f, Clothes.Wheel(5, 0.8f, spark => spark.Group(Gear.Thunderbolt).Scaled(0.32f)));

    /// <summary>
    /// The tail starts inside the shirt at 0.62, as wide as its hem, and narrows to 0.07. Both
    /// fluke leaves sit at the tube's last point, 60 degrees apart, and must follow it if the curve
    /// changes.
    /// </summary>
    public static Person TideSinger() => Folk(Tan, shirt: Lilac, trousers: null, face: Faces.Grin)
        .Head(Hair.Long(Teal), head => head.Leaf(Rose, 0.1f, 0.42f).At(0, 0.32f, 0.08f)
            .Leaf(Pink, 0.1f, 0.38f).Turned(0, 0, -32).At(0.06f, 0.32f, 0.08f).Mirrored())
        .Wears(Clothes.Collar(White, 0.05f), body => body
            .Tube(Blue, 0.31f, 0.07f, [new(0, 0.62f, 0), new(0, 0.34f, 0.03f), new(-0.22f, 0.17f, 0), new(-0.52f, 0.2f, -0.05f),
                new(-0.66f, 0.42f, -0.05f)])
            .Leaf(Mint, 0.13f, 0.42f).Turned(0, 0, 55).At(-0.66f, 0.4f, -0.05f)
            .Leaf(Mint, 0.13f, 0.42f).Turned(0, 0, -5).At(-0.66f, 0.4f, -0.05f))
        .Holds(Gear.Fork(Gold, Gold)).Spins(1.4f, 0.5f, Clothes.Wheel(7, 0.8f, bubble => bubble.Ball(Ice, 0.09f)));

    /// <summary>
    /// The flowers at (0.47, 0.9) sit on the antler tips at (0.46, 0.92), so a new antler shape in
    /// Hats needs them moved too.
    /// </summary>
    public static Person GroveElder() => Robed(Tan, gown: Brown, hem: Green, Faces.Gaze)
        .Head(Hair.Long(Green), Hats.Antlers(Cream), Faces.Beard(Lime, 0.6f),
            head => head.Flower(Pink, 0.12f).At(0.47f, 0.9f, 0.04f).Mirrored())
        .Wears(Clothes.Cape(Pine)).Winged(Wings.Feathered(Green, Yellow))
        .Holds(Gear.Pole(Bark, 0.7f, top => top.Flower(White, 0.2f).Glowing(0.4f)));

    /// <summary>
    /// Spikes of 0.5 reach about 0.95, so the blue gem at 0.8 sits within their ring.
    /// </summary>
    public static Person CrystalTsar() => Robed(Ice, gown: Azure, hem: White, Faces.Gaze)
        .Head(Hair.Short(White), Faces.Beard(White, 0.55f), Hats.Crown(Ice, Blue, height: 0.5f),
            head => head.Gem(Blue, 0.16f).At(0, 0.8f, 0))
        .Wears(Clothes.Collar(White, 0.13f), Clothes.Cape(Blue))
        .Spins(1.35f, 0.55f, Clothes.Wheel(8, 0.9f, shard => shard.Gem(Azure, 0.14f).Scaled(1, 1.7f, 1)))
        .Holds(Gear.Pole(Silver, 0.95f, top => top.Star(White, 0.26f, 6, 0.35f).Glowing()));

    /// <summary>
    /// At 1.4 the horn tips come out at X 0.32 + 0.24 * 1.4 = 0.66, well clear of the hood's 0.46.
    /// The tail leaves the back at 0.55, dips, then curls up to the left.
    /// </summary>
    public static Person DragonKhan() => Folk(Tan, shirt: Coal, trousers: Wine, shoes: Gold, Faces.Grin)
        .Head(Hair.Hood(Red), Hats.Horns(Cream, 1.4f), Hats.Crown(Gold, Lime))
        .Wears(Clothes.Epaulettes(Gold), Clothes.Belt(Red), Clothes.Badge(Gold), body => body
            .Tube(Red, 0.16f, 0.03f, [new(0, 0.55f, -0.2f), new(0, 0.25f, -0.55f), new(-0.3f, 0.2f, -0.8f),
                new(-0.6f, 0.4f, -0.8f)]))
        .Winged(Wings.Webbed(Wine, Orange), 1.45f).Holds(Gear.Pole(Gold, 0.7f, top => top.Drop(Orange, 0.16f, 0.45f).Glowing()));

    public static Person MoonEmpress() => Robed(Umber, gown: Plum, hem: Lilac, Faces.Serene)
        .Head(Hair.Long(White), head => head.Crescent(Yellow, 0.34f).Turned(0, 0, 90).At(0, 0.72f, 0).Glowing()
            .Gem(Lilac, 0.08f).At(0, 0.8f, 0))
        .Wears(Clothes.Badge(Yellow), Clothes.Collar(Silver)).Winged(Wings.Feathered(Navy, Lilac), 1.3f)
        .Spins(1.45f, 0.55f, Clothes.Wheel(8, 0.98f, star => star.Star(Yellow, 0.13f, 4, 0.4f)))
        .Holds(Gear.Pole(Silver, 0.75f, top => top.Ball(Ice, 0.15f).Glowing()));

    /// <summary>
    /// Scaling by 1.3 also lifts the crown, so it is lowered again: its band goes from 0.41 to
    /// 0.53, then down to 0.37. The band's lower radius becomes 0.35, which leaves room for the
    /// wine lining of 0.33.
    /// </summary>
    public static Person ToteKing() => Robed(Peach, gown: Red, hem: White, Faces.Gaze)
        .Head(Hair.Short(Ginger), Faces.Beard(Ginger, 0.38f), head => head
            .Group(Hats.Crown(Gold, Red, height: 0.36f)).Scaled(1.3f).At(0, -0.16f, 0).Dome(Wine, 0.33f).At(0, 0.48f, 0)
            .Star(Gold, 0.15f).At(0, 0.98f, 0))
        .Wears(Clothes.Collar(White, 0.13f), Clothes.Cape(Wine), Clothes.Belt(Gold)).Winged(Wings.Feathered(Gold, White), 1.4f)
        .Spins(1.5f, 0.58f, Clothes.Wheel(9, 1.02f, coin => coin.Cylinder(Gold, 0.13f, 0.04f).Turned(90, 0, 0)))
        .Holds(Gear.Pole(Gold, 0.8f, top => top.Gem(Red, 0.15f))).HoldsInLeft(Gear.Tote);
}
