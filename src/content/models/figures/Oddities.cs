/*
 * Assembles the strangest figures, mostly by replacing a part of the usual body. Folk and Robed
 * give a ready head with a face, whereas Headless leaves the head joint bare for LordGourd to
 * fill. Passing no trousers leaves out the legs, and a tail or a gown covers the gap. The chained
 * calls add to one Person, and nothing is shared between figures. Many shapes are placed by hand
 * to touch another, so their numbers have to change in step.
 */
using static ToteTown.Content.Models.Paints;
using static ToteTown.Content.Models.Person;

namespace ToteTown.Content.Models;

/// <summary>The secret and original workers: nobody is sure what they are.</summary>
static class Oddities
{
    /// <summary>
    /// With skin, shirt and tail in one colour the body runs into the tail without a seam. The tail
    /// narrows from 0.31 to 0.02 as it drifts back and ends above the ground, so the figure floats.
    /// </summary>
    public static Person NightPorter() => Folk(Ice, shirt: Ice, trousers: null, face: Faces.Grin)
        .Head(head => head.Group(hat => hat.Cylinder(Wine, 0.23f, 0.22f).Band(Gold, 0.24f, 0.05f)).Turned(0, 0, -16)
            .At(0.12f, 0.45f, 0))
        .Wears(Clothes.Epaulettes(Gold), Clothes.Bib(Wine), body => body
            .Tube(Ice, 0.31f, 0.02f, [new(0, 0.62f, 0), new(0, 0.38f, -0.02f), new(-0.12f, 0.2f, -0.12f),
                new(-0.38f, 0.16f, -0.25f), new(-0.55f, 0.3f, -0.3f)]))
        .Holds(Gear.Lantern(Mint))
        .Spins(1.25f, 0.45f, Clothes.Wheel(3, 0.8f, wisp => wisp.Drop(Mint, 0.11f, 0.32f).Turned(0, 0, -90)));

    /// <summary>
    /// The third eye is on the middle line, so it isn't mirrored; its glint lies 0.008 further out
    /// to stay in front. At radius 0.54 the saucer's upper side is at about 0.59, so lamps set at
    /// 0.58 are sunk slightly and leave no gap.
    /// </summary>
    public static Person StarTourist() => Folk(Mint, shirt: Pink, trousers: Azure, shoes: White, Faces.Grin)
        .Head(Hats.Feelers(Mint, Yellow), head => head
            .Spot(Coal, 0.05f, 0.065f).OnBall(0.406f, 0, 22).Spot(White, 0.018f, 0.02f).OnBall(0.414f, 2, 25))
        .Wears(body => body
            .Lathe(Silver, [new(0.25f, 0.36f), new(0.74f, 0.52f), new(0.3f, 0.68f)])
            .Dome(Yellow, 0.07f).At(0, 0.58f, 0.54f).Glowing().Around(8));

    /// <summary>
    /// The spots are set at 0.755 on a cap of 0.78, which beds them in. Each is flattened and
    /// turned to face outward before it is placed and repeated. The cap is squashed as one group,
    /// spots included, and only then tilted.
    /// </summary>
    public static Person OldMorel() => Robed(Cream, gown: Pine, hem: Lime, Faces.Serene)
        .Head(Faces.Beard(White, 0.5f), head => head.Group(cap => cap
            .Dome(Purple, 0.78f).Dome(Mint, 0.13f).Scaled(1, 0.4f, 1).Turned(90, 0, 0).OnBall(0.755f, 0, 24).Glowing().Around(7)
            .SeenFromAfar()
            .Dome(Mint, 0.15f).Scaled(1, 0.4f, 1).Turned(90, 0, 0).OnBall(0.755f, 30, 58).Glowing().Around(3))
            .Scaled(1, 0.7f, 1).Turned(-14, 0, 0).At(0, 0.22f, -0.04f))
        .Holds(Gear.Pole(Bark, 0.55f, top => top.Dome(Orange, 0.17f).Glowing(0.6f))).HoldsInLeft(Gear.Lantern(Yellow));

    /// <summary>
    /// Headless is needed because Folk would add a round head of its own. The face is therefore
    /// drawn here, after the orange ball. At 0.7 the hat's brim shrinks from 0.55 to 0.385 and its
    /// height from 0.7 to 0.49.
    /// </summary>
    public static Person LordGourd() => Headless(hands: Lime, shirt: Plum, trousers: Coal, shoes: Orange)
        .Head(head => head
            .Ball(Orange, 0.4f).Group(Faces.Grin).Ball(Ginger, 0.26f, 0.37f, 0.28f).At(0.26f, 0, -0.1f).Mirrored()
            .Group(Hats.Brimmed(Coal, Lime, brim: 0.55f, height: 0.7f, top: 0.4f)).Scaled(0.7f).Turned(0, 0, 12).At(0, 0.2f, 0))
        .Wears(Clothes.Cape(Wine), Clothes.Scarf(Lime), Clothes.Buttons(Gold)).Winged(Wings.Webbed(Coal, Purple));

    /// <summary>
    /// The key turns about its own joint, 0.55 behind the middle. Its rod runs 0.3 forward to Z
    /// -0.25, where the back of the shirt is at that height, so it seems to be plugged in. The
    /// clock hands are deeper than the dial, 0.08 against 0.06, and so show in front of it.
    /// </summary>
    public static Person MajorWindup() => Folk(Cream, shirt: Teal, trousers: Wine, shoes: Gold, Faces.Gaze)
        .Head(Faces.Moustache(Gold), Hair.Short(Ginger), Hats.Brimmed(Gold, Wine, brim: 0.46f, height: 0.62f, top: 0.38f),
            head => head
            .Group(dial => dial.Cylinder(White, 0.2f, 0.06f).Turned(90, 0, 0)
                .Box(Coal, 0.03f, 0.15f, 0.08f).At(0, 0.06f, 0).Box(Coal, 0.11f, 0.03f, 0.08f).At(0.05f, 0, 0))
            .Turned(-10, 0, 0).At(0, 0.64f, 0.29f))
        .Wears(Clothes.Epaulettes(Gold), Clothes.Buttons(Gold))
        .Holds(Gear.Pole(Gold, 0.8f, top => top.Star(Gold, 0.2f, 8, 0.72f)))
        .Spins(0.95f, 0.55f, key => key
            .Rod(Gold, 0.06f, Vector3.Zero, new(0, 0, 0.3f)).Box(Gold, 0.7f, 0.12f, 0.08f)
            .Torus(Gold, 0.24f, 0.07f).Turned(90, 0, 0).At(0.56f, 0, 0).Mirrored());

    /// <summary>
    /// The sprinkles lie on the lower ring: (0.44, 0.43) is 0.149 from the middle of its tube at
    /// (0.3, 0.38), and the tube is 0.15 thick. Resize the ring and they float or sink.
    /// </summary>
    public static Person LadySprinkle() => Robed(Cream, gown: Rose, hem: White, Faces.Serene)
        .Head(Hair.Hood(Pink), head => head
            .Torus(White, 0.3f, 0.15f).At(0, 0.38f, 0).Torus(Pink, 0.17f, 0.13f).At(0, 0.58f, 0)
            .Drop(White, 0.16f, 0.28f).At(0, 0.62f, 0)
            .Ball(Red, 0.11f).At(0, 0.94f, 0).Box(Azure, 0.1f, 0.035f, 0.035f).Turned(0, 0, 35).At(0, 0.43f, 0.44f).Around(7))
        .Wears(body => body.Torus(Mint, 0.38f, 0.1f).At(0, 0.42f, 0))
        .Holds(Gear.Pole(White, 0.8f,
            top => top.Cylinder(Pink, 0.24f, 0.08f).Turned(90, 0, 0).Torus(White, 0.12f, 0.05f).Turned(90, 0, 0).At(0, 0, 0.02f)))
        .Spins(1.4f, 0.5f, Clothes.Wheel(6, 0.85f, sweet => sweet.Gem(Pink, 0.09f)));

    /// <summary>
    /// The stars' wheel is given the rope's radius, 0.9, so change both together. At a height of
    /// 1.15 the loop stays about 0.2 above the ground.
    /// </summary>
    public static Person SheriffPrickle() => Folk(Green, shirt: Green, trousers: Brown, face: Faces.Gaze)
        .Head(Faces.Moustache(Cream), Hats.Brimmed(White, Ginger, brim: 0.78f, height: 0.46f, top: 0.25f), head => head
            .Flower(Pink, 0.15f).At(0.24f, 0.45f, 0.26f)
            .Cone(Cream, 0.025f, 0.16f).Turned(90, 0, 0).OnBall(0.45f, 75, 5).Mirrored()
            .Cone(Cream, 0.025f, 0.16f).Turned(90, 0, 0).OnBall(0.45f, 68, -24).Mirrored())
        .Wears(Clothes.Badge(Gold), Clothes.Belt(Bark), Clothes.Collar(Red), Clothes.Cape(Orange))
        .Spins(1.15f, 0.6f, lasso => lasso.Torus(Gold, 0.9f, 0.035f).Turned(90, 0, 0)
            .Group(Clothes.Wheel(5, 0.9f, star => star.Star(Gold, 0.14f))));

    /// <summary>
    /// Spout on the left and handle on the right make the head a teapot, so neither is mirrored.
    /// The steam hangs just above the spout's last point.
    /// </summary>
    public static Person DukeOolong() => Folk(White, shirt: Navy, trousers: White, shoes: Gold, Faces.Gaze)
        .Head(Faces.Moustache(Blue), head => head
            .Dome(Blue, 0.3f).Scaled(1, 0.6f, 1).At(0, 0.29f, 0).Torus(Gold, 0.29f, 0.035f).At(0, 0.29f, 0)
            .Ball(Gold, 0.08f).At(0, 0.52f, 0)
            .Tube(White, 0.13f, 0.06f,
                [new(-0.32f, -0.12f, 0), new(-0.54f, -0.04f, 0), new(-0.6f, 0.2f, 0), new(-0.72f, 0.3f, 0)])
            .Torus(Gold, 0.21f, 0.05f).Turned(90, 0, 0).At(0.47f, 0.03f, 0)
            .Cloud(White, 0.12f).At(-0.74f, 0.55f, 0).Glowing(0.5f))
        .Wears(Clothes.Cape(Blue), Clothes.Buttons(Gold), Clothes.Collar(Gold)).Winged(Wings.Feathered(Green, Lime))
        .Holds(cup => cup.Cone(White, 0.08f, 0.15f, 0.14f).At(0, 0.18f, 0).Cylinder(Gold, 0.18f, 0.02f).At(0, 0.1f, 0));
}
