/*
 * Builds eight workers, each as a Person from one chain of calls. Folk, Robed or Headless picks
 * the base figure with its colours and face; Head, Wears, Holds, HoldsInLeft and Winged then add
 * drawing steps for their own part of it. Shared steps come from Clothes, Gear, Hats, Hair and
 * Wings, and inline lambdas draw the rest. Only FoolsHorn is a helper, used three times by the
 * jester.
 */
using static ToteTown.Content.Models.Paints;
using static ToteTown.Content.Models.Person;

namespace ToteTown.Content.Models;

/// <summary>The legendary and mythic workers: people out of storybooks.</summary>
static class Adventurers
{
    /// <summary>
    /// The hat is a dome of radius 1, so the scale factors are its real half width, height and half
    /// depth. At y 0.46 its front lies at about z 0.31, where the star sits. The eye patch is on
    /// one side only, hence no mirroring.
    /// </summary>
    public static Person Pirate() => Folk(Tan, shirt: Wine, trousers: Cream, shoes: Coal, Faces.Grin)
        .Head(Hair.Long(Ginger), head => head
            .Dome(Coal, 1).Scaled(0.68f, 0.48f, 0.3f).At(0, 0.25f, 0.04f).Star(Gold, 0.13f).Turned(-18, 0, 0).At(0, 0.46f, 0.31f)
            .Leaf(Red, 0.11f, 0.5f).Turned(0, 0, -40).At(0.25f, 0.55f, 0)
            .Spot(Coal, 0.1f, 0.1f).OnBall(0.425f, -23, -2))
        .Wears(Clothes.Belt(Coal), Clothes.Epaulettes(Gold), Clothes.Skirt(Wine)).Holds(Gear.Sword(Silver));

    /// <summary>
    /// The plume is a tube that widens from 0.07 to 0.16 as it sweeps up and back over the helmet.
    /// </summary>
    public static Person Knight() => Folk(Peach, shirt: Silver, trousers: Steel, shoes: Silver)
        .Head(Hair.Hood(Silver), head => head
            .Torus(Steel, 0.42f, 0.075f, 190).Turned(-36, 0, 0).At(0, 0.03f, 0)
            .Tube(Red, 0.07f, 0.16f, [new(0, 0.42f, 0.05f), new(0, 0.68f, -0.03f), new(0, 0.74f, -0.28f), new(0, 0.52f, -0.5f)]))
        .Wears(Clothes.Epaulettes(Steel), Clothes.Bib(Blue), Clothes.Cape(Blue)).Holds(Gear.Sword(Ice))
        .HoldsInLeft(Gear.Shield(Gold, Blue));

    /// <summary>
    /// The pink horn is flipped with a scale of -1 instead of Mirrored, which would repeat the
    /// first horn's colour. The yellow one is turned 90 degrees to hang behind. The star laid flat
    /// at neck height is a ruff, and the two balls hang in the air above the hand.
    /// </summary>
    public static Person Jester() => Folk(Peach, shirt: Purple, trousers: Lime, shoes: Red, Faces.Serene)
        .Head(Hair.Hood(Purple), head => head
            .Group(FoolsHorn(Lime)).Group(FoolsHorn(Pink)).Scaled(-1, 1, 1).Group(FoolsHorn(Yellow)).Turned(0, 90, 0)
            .Ball(Red, 0.055f).At(0, -0.06f, 0.41f))
        .Wears(Clothes.Buttons(Yellow), body => body.Star(White, 0.46f, 9, 0.7f).Scaled(1, 1, 0.4f).Turned(90, 0, 0).At(0, 1, 0))
        .Holds(balls => balls.Ball(Red, 0.1f).At(0.05f, 0.2f, 0).Ball(Azure, 0.1f).At(0.18f, 0.48f, 0));

    /// <summary>
    /// The face is passed by name because the shoes before it are left at their default.
    /// </summary>
    public static Person Viking() => Folk(Peach, shirt: Pine, trousers: Brown, face: Faces.Gaze)
        .Head(Hair.Short(Orange), Hats.Helmet(Steel), Hats.Horns(Cream, 1.3f), Faces.Beard(Orange, 0.55f))
        .Wears(Clothes.Collar(Cream, 0.13f), Clothes.Belt(Bark)).Holds(Gear.Hammer(Silver)).HoldsInLeft(Gear.Shield(Straw, Red));

    /// <summary>
    /// The orb's centre is 0.1 above the staff's end and its radius is 0.16, so the shaft runs 0.06
    /// into it and no gap shows.
    /// </summary>
    public static Person Wizard() => Robed(Peach, gown: Blue, hem: Gold, Faces.Gaze)
        .Head(Hair.Short(White), Hats.Brimmed(Navy, Gold, brim: 0.66f, height: 0.9f, top: 0.02f), Faces.Beard(White, 0.72f),
            head => head.Star(Yellow, 0.1f).Turned(-30, 0, 0).At(0, 0.6f, 0.15f).Glowing())
        .Holds(Gear.Pole(Brown, 1.05f, top => top.Ball(Mint, 0.16f).At(0, 0.1f, 0).Glowing()));

    /// <summary>
    /// The layers of the face are stacked by depth: the head's front is at z 0.33, the screen's at
    /// 0.35, and the eyes and mouth at 0.356. Making the head deeper without moving the others
    /// would hide them.
    /// </summary>
    public static Person Robot() => Headless(hands: Orange, shirt: Silver, trousers: Slate, shoes: Orange)
        .Head(head => head
            .RoundedBox(Silver, 0.82f, 0.68f, 0.66f, 0.16f).RoundedBox(Coal, 0.64f, 0.44f, 0.1f, 0.05f).At(0, 0, 0.3f)
            .Spot(Mint, 0.06f, 0.09f).At(0.15f, 0.04f, 0.356f).Glowing().Mirrored().SeenFromAfar()
            .Torus(Mint, 0.08f, 0.016f, 120).Turned(90, 0, 0).At(0, -0.05f, 0.356f).Glowing()
            .Cylinder(Orange, 0.14f, 0.98f).Turned(0, 0, 90)
            .Rod(Slate, 0.025f, new(0, 0.3f, 0), new(0, 0.6f, 0)).Ball(Red, 0.09f).At(0, 0.64f, 0).Glowing().SeenFromAfar())
        .Wears(Clothes.Epaulettes(Orange), Clothes.Bib(Teal), Clothes.Tanks(Slate))
        .Holds(Gear.Pole(Steel, 0.4f, top => top.Crescent(Steel, 0.17f).Turned(0, 0, 90).At(0, 0.12f, 0)));

    /// <summary>
    /// The helmet is a shell open at the front. Its 128 degrees leave 52, so the rim's radius is
    /// about 0.53 * sin 52 = 0.42, and the blue ring, spanning 0.32 to 0.44, covers that edge.
    /// </summary>
    public static Person Astronaut() => Folk(Umber, shirt: White, trousers: White, shoes: Orange, Faces.Grin)
        .Head(head => head
            .Shell(White, 0.53f, 128).Turned(-95, 0, 0).Torus(Azure, 0.38f, 0.06f).Turned(95, 0, 0).At(0, -0.03f, 0.3f)
            .Cylinder(Orange, 0.13f, 1.14f).Turned(0, 0, 90))
        .Wears(Clothes.Pack(Silver, Orange), Clothes.Belt(Orange), Clothes.Badge(Blue))
        .Holds(Gear.Pole(Silver, 1.25f,
            top => top.Box(Purple, 0.5f, 0.34f, 0.02f).At(0.27f, -0.17f, 0).Star(Yellow, 0.12f).At(0.27f, -0.17f, 0)));

    /// <summary>
    /// Each petal is turned 128 degrees, so it points outwards and down; six of them, 60 degrees
    /// apart, form the skirt.
    /// </summary>
    public static Person Fairy() => Folk(Cocoa, shirt: Pink, trousers: Rose, shoes: White, Faces.Grin)
        .Head(Hair.Puffs(Lilac), head => head.Flower(White, 0.15f).OnBall(0.45f, 0, 48))
        .Wears(body => body.Leaf(Pink, 0.17f, 0.46f).Turned(128, 0, 0).At(0, 0.64f, 0.2f).Around(6))
        .Winged(Wings.Butterfly(Mint, Rose), 1.25f).Holds(Gear.Pole(White, 0.55f, top => top.Star(Yellow, 0.17f).Glowing()));

    /// <summary>
    /// Draws a horn that droops to the right, with a bell just under its tip. Callers flip or turn
    /// it for other directions.
    /// </summary>
    static Action<MeshBuilder> FoolsHorn(Color color) => horn => horn
        .Tube(color, 0.19f, 0.035f, [new(0.12f, 0.28f, 0), new(0.34f, 0.56f, 0), new(0.6f, 0.6f, 0), new(0.72f, 0.4f, 0)])
        .Ball(Gold, 0.08f).At(0.73f, 0.32f, 0);
}
