/*
 * Defines six foes and lists them in one catalogue. Foes on two legs are built as a Person and the
 * others as a Creature, and both kinds fit the same list. The catalogue is given the methods
 * themselves, not finished models, so reading the list builds none of them here. Shapes shared
 * with the pets come from Features.
 */
using static ToteTown.Content.Models.Creature;
using static ToteTown.Content.Models.Features;
using static ToteTown.Content.Models.Paints;

namespace ToteTown.Content.Models;

/// <summary>The chasers of the orchard, and the guardians of the farm, the forest, the desert and the snow.</summary>
public static class FoeModels
{
    /// <summary>
    /// With one kind to a tier, the place in this list sets the tier, so adding or moving an entry
    /// shifts those after it.
    /// </summary>
    public static ModelCatalogue All { get; } = new(kindsPerTier: 1,
    [
        new("crab_apple", "Crab Apple", CrabApple), new("scarecrow", "Scarecrow", Scarecrow), new("bull", "Bull", Bull),
        new("boar", "Boar", Boar), new("scorpion", "Scorpion", Scorpion), new("yeti", "Yeti", Yeti),
    ]);

    /// <summary>
    /// The apple takes the place of a head. Its ball uses Faces.Radius so that the scowl fits the
    /// surface, and face, stalk and leaf are grouped so that all grow by 1.5 together.
    /// </summary>
    static Person CrabApple() =>
        Person.Headless(hands: Lime, shirt: Brown, trousers: Bark, shoes: Pine).Head(head => head.Group(apple => apple
        .Ball(Red, Faces.Radius).Group(Faces.Scowl)
        .Rod(Bark, 0.03f, new(0, 0.36f, 0), new(-0.04f, 0.55f, 0)).Leaf(Green, 0.1f, 0.34f).Turned(0, 0, -55).At(0, 0.42f, 0))
        .Scaled(1.5f).At(0, 0.08f, 0));

    static Person Scarecrow() => Person.Folk(Straw, shirt: Wine, trousers: Slate, shoes: Yellow, Faces.Scowl)
        .Head(Hair.Long(Gold), Hats.Brimmed(Bark, Orange, brim: 0.62f, height: 0.62f, top: 0.08f))
        .Wears(Clothes.Collar(Yellow), Clothes.Belt(Straw)).Holds(Gear.Fork(Brown, Steel));

    /// <summary>
    /// The nose ring hangs at the snout's lower edge: the snout is centred at y -0.13 and reaches
    /// down about 0.1, and the ring spans roughly -0.33 to -0.15.
    /// </summary>
    static Creature Bull() => FourLegged(Umber, paws: Coal)
        .Head(Umber, Faces.Glare, Snout(Tan), Hats.Horns(Cream, 1.15f),
            head => head.Torus(Gold, 0.07f, 0.02f).Turned(90, 0, 0).At(0, -0.24f, 0.46f))
        .Marked(Spots(Cream)).Tail(TuftedTail(Umber, Coal));

    /// <summary>
    /// Three bristles run down the back, at z 0.08, -0.09 and -0.26, each 0.02 lower than the last.
    /// </summary>
    static Creature Boar() => FourLegged(Slate, paws: Coal)
        .Head(Slate, Faces.Glare, Snout(Blush), Tusks(White), Hats.PointedEars(Coal, Blush, 0.3f, splay: 45), Crest(Ginger, 0.3f))
        .Body(back => back.Cone(Ginger, 0.1f, 0.26f).At(0, 0.3f, 0.08f).Repeated(3, 0, -0.02f, -0.17f))
        .Tail(PerkyTail(Coal, 0.5f));

    /// <summary>
    /// The tail arches over the back to (0, 0.82, 0). Turning the sting 95 degrees points it
    /// forward and slightly down.
    /// </summary>
    static Creature Scorpion() => Bug(Ginger, legs: Wine)
        .Head(Orange, Faces.Scowl)
        .Body(body => body.Group(claw => claw
            .Rod(Ginger, 0.06f, new(0.3f, 0, 0.25f), new(0.56f, 0, 0.55f))
            .Crescent(Red, 0.2f).Scaled(1, 1, 2.4f).Turned(0, -70, 0).At(0.6f, 0.02f, 0.72f)).Mirrored())
        .Tail(tail => tail
            .Tube(Ginger, 0.15f, 0.09f, [new(0, -0.05f, 0.05f), new(0, 0.15f, -0.25f), new(0, 0.55f, -0.28f), new(0, 0.82f, 0)])
            .Drop(Purple, 0.14f, 0.42f).Turned(95, 0, 0).At(0, 0.84f, -0.02f));

    /// <summary>
    /// The club is turned upside down from y 0.8, so its thin end comes to 0.8 - 0.95 = -0.15, just
    /// below the grip.
    /// </summary>
    static Person Yeti() => Person.Folk(Azure, shirt: White, trousers: White, shoes: Azure, Faces.Scowl)
        .Head(Hair.Hood(White), Hair.Wild(White), Hats.Horns(Steel, 0.9f))
        .Wears(Clothes.Epaulettes(White), body => body.Ball(White, 0.42f, 0.38f, 0.38f).At(0, 0.72f, 0))
        .Holds(club => club.Drop(Ice, 0.17f, 0.95f).Turned(180, 0, 0).At(0, 0.8f, 0));
}
