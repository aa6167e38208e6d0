/*
 * Builds the eggs from one profile, RadiusAt, which gives the shell's radius at a height from 0 to
 * 1. Coat spins that profile into a surface, for the shell itself and, slightly thicker, for the
 * stripes. Studs uses the same profile to seat ornaments on the shell and tilt them to its slope,
 * so a change to the profile carries the stripes, dots and studs with it. Ornaments set by hand
 * with At do not follow.
 */
using static ToteTown.Content.Models.Paints;

namespace ToteTown.Content.Models;

/// <summary>One egg for each rarity, commonest first. Each is 1 tall before its ornaments.</summary>
public static class EggModels
{
    /// <summary>
    /// Nine eggs, one to a tier, so their order is their rank. In the first, the dots of a ring are
    /// 60 degrees apart, and turning the middle ring by 30 sets its dots between those above and
    /// below.
    /// </summary>
    public static ModelCatalogue All { get; } = new(kindsPerTier: 1,
    [
        Egg("speckled_egg", "Speckled Egg", Cream, egg => egg
            .Group(Dots(Green, 0.22f, 0.08f)).Group(Dots(Tan, 0.47f, 0.1f)).Turned(0, 30, 0).Group(Dots(Green, 0.72f, 0.06f))),
        Egg("striped_egg", "Striped Egg", Azure,
            egg => egg.Group(Stripe(White, 0.2f)).Group(Stripe(Blue, 0.42f)).Group(Stripe(White, 0.64f))),
        Egg("blossom_egg", "Blossom Egg", Lilac, egg => egg
            .Group(Studs(0.45f, 5, stud => stud.Flower(White, 0.14f)))
            .Leaf(Green, 0.1f, 0.32f).Turned(0, 0, -45).At(0, 0.96f, 0).Mirrored()),
        Egg("honey_egg", "Honey Egg", Gold, egg => egg
            .Group(Stripe(Bark, 0.24f)).Group(Stripe(Bark, 0.5f))
            .Group(Wings.Butterfly(Ice, White)).Scaled(0.5f).At(0.3f, 0.62f, 0).Mirrored()),
        Egg("ember_egg", "Ember Egg", Wine, egg => egg
            .Drop(Orange, 0.13f, 0.55f).Turned(20, 0, 0).At(0, 0.02f, 0.28f).Glowing(0.8f).Around(7)
            .Drop(Yellow, 0.13f, 0.38f).At(0, 0.93f, 0).Glowing()),
        Egg("cloud_egg", "Cloud Egg", White, egg => egg
            .Group(Stripe(Gold, 0.45f)).Ball(Ice, 0.18f).At(0, 0.16f, 0.32f).Around(7)
            .Group(Wings.Feathered(White, Yellow)).Scaled(0.6f).At(0.3f, 0.6f, 0).Mirrored()),
        Egg("crystal_egg", "Crystal Egg", Teal, egg => egg
            .Gem(Mint, 0.12f).Scaled(1, 1.8f, 1).Turned(28, 0, 0).At(0, 0.28f, 0.4f).Around(6)
            .Group(Studs(0.72f, 4, stud => stud.Gem(White, 0.06f)))),
        Egg("cosmic_egg", "Cosmic Egg", Plum, egg => egg
            .Group(Studs(0.7f, 4, stud => stud.Star(Yellow, 0.09f).Glowing())).Group(Dots(Azure, 0.25f, 0.04f))
            .Torus(Orange, 0.56f, 0.06f).Scaled(1, 0.5f, 1).Turned(10, 0, 18).At(0, 0.45f, 0).Glowing(0.7f)),
        Egg("royal_egg", "Royal Egg", Gold, egg => egg
            .Group(Stripe(Red, 0.36f)).Group(Studs(0.42f, 6, stud => stud.Gem(Azure, 0.07f)))
            .Group(Hats.Crown(Yellow, Red)).Scaled(0.75f).At(0, 0.62f, 0)
            .Group(Wings.Webbed(Wine, Red)).Scaled(0.55f).At(0.32f, 0.55f, 0).Mirrored()),
    ]);

    /// <summary>The shape of every egg, the village's giant ones too.</summary>
    internal static float RadiusAt(float height) => 0.8f * MathF.Sqrt(height * (1 - height)) * (1.14f - 0.3f * height);

    /// <summary>
    /// The heights crowd toward both ends, where the profile curves fastest, and must include 0 and
    /// 1, where the radius is zero and the shell closes. The model is made inside a function, so
    /// nothing is built until that is called.
    /// </summary>
    static ModelKind Egg(string id, string name, Color shell, Action<MeshBuilder> ornaments) => new(id, name, () =>
        new Trinket(egg => egg
            .Group(Coat(shell, 0, [0, 0.02f, 0.1f, 0.24f, 0.42f, 0.62f, 0.8f, 0.92f, 0.98f, 1])).Group(ornaments)));

    /// <summary>
    /// Stands 0.008 proud of the shell and is 0.12 tall: from 0.2 it has rings at 0.2, 0.26 and
    /// 0.32. Start no higher than 0.88, since above height 1 the profile takes the root of a
    /// negative number and yields NaN.
    /// </summary>
    static Action<MeshBuilder> Stripe(Color color, float from) => Coat(color, 0.008f, [from, from + 0.06f, from + 0.12f]);

    // Every coat gets the same number of sides whatever its girth, or the shell would poke through its stripes.
    static Action<MeshBuilder> Coat(Color color, float thickness, float[] heights) => egg => egg
        .Lathe(color, [.. heights.Select(height => new Vector2(RadiusAt(height) + thickness, height))])
        .Smoothed(MathF.Sqrt(0.55f / (heights.Max(RadiusAt) + thickness)));

    /// <summary>
    /// Six dots in a ring, tilted by Studs to the slope between this height and 0.01 above it, so
    /// the height may not pass 0.99. At 0.25 the shell still widens and a dot faces about 20
    /// degrees downward; at 0.7 it narrows and the dot faces about 24 degrees upward.
    /// </summary>
    static Action<MeshBuilder> Dots(Color color, float height, float radius) =>
        Studs(height, 6, dot => dot.Spot(color, radius, radius));

    /// <summary>Ornaments that face +Z, set in a ring on the shell.</summary>
    static Action<MeshBuilder> Studs(float height, int count, Action<MeshBuilder> stud) => egg => egg
        .Group(stud).Turned(MathF.Atan2(RadiusAt(height + 0.01f) - RadiusAt(height), 0.01f) * Scalar.ToDegrees, 0, 0)
        .At(0, height, RadiusAt(height) + 0.006f).Around(count);
}
