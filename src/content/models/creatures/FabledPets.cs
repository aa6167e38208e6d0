/*
 * Builds twelve pets, each by a method without parameters that returns a Creature from one chain
 * of calls. A body plan such as FourLegged or Floater starts the chain, and Head, Body, Marked,
 * Flies and Tail then take drawing steps for one region each. Shared steps come from Features,
 * Faces, Hats and Wings, and the rest are lambdas written on the spot. Within a lambda, the calls
 * after a part place or alter that part, so their order matters, and Group lets several parts be
 * handled as one.
 */
using static ToteTown.Content.Models.Creature;
using static ToteTown.Content.Models.Features;
using static ToteTown.Content.Models.Paints;

namespace ToteTown.Content.Models;

/// <summary>The pets of the four rarest rarities.</summary>
static class FabledPets
{
    /// <summary>
    /// The horn runs from (0, 0.3, 0.17) to (0, 0.85, 0.36), so it leans forward and is about 0.58
    /// long. One puff makes the forelock; the other three go down the back of the head at 180
    /// degrees, at heights of 75, 40 and 5 degrees.
    /// </summary>
    public static Creature Unicorn() => FourLegged(White, paws: Gold)
        .Head(White, Faces.Gaze, Faces.Muzzle(Rose, Pink), Hats.PointedEars(White, Rose, 0.32f, splay: 34), head => head
            .Spike(Gold, 0.085f, new(0, 0.3f, 0.17f), new(0, 0.85f, 0.36f)).Glowing(0.5f)
            .Ball(Pink, 0.15f).OnBall(0.38f, -22, 48).Ball(Lilac, 0.17f).OnBall(0.38f, 180, 75)
            .Ball(Azure, 0.17f).OnBall(0.38f, 180, 40).Ball(Mint, 0.16f).OnBall(0.38f, 180, 5))
        .Saddled(Lilac).Tail(BushyTail(Pink, Azure));

    /// <summary>
    /// The frill's star and the disc on it must lean alike. The star already faces forward and is
    /// turned -15, while the disc starts out lying flat and needs 90 - 15 = 75. The nose horn lies
    /// on the middle line, so only the brow horn is mirrored.
    /// </summary>
    public static Creature Trihorn() => FourLegged(Teal, paws: Cream)
        .Head(Teal, Faces.Grin, head => head
            .Star(Orange, 0.68f, 11, 0.82f).Scaled(1, 1, 0.35f).Turned(-15, 0, 0).At(0, 0.16f, -0.14f)
            .Cylinder(Yellow, 0.5f, 0.12f).Turned(75, 0, 0).At(0, 0.16f, -0.14f)
            .Spike(Cream, 0.07f, new(0.17f, 0.24f, 0.22f), new(0.25f, 0.54f, 0.46f)).Mirrored()
            .Spike(Cream, 0.055f, new(0, -0.05f, 0.37f), new(0, 0.05f, 0.54f)))
        .Marked(Spots(Mint)).Tail(LizardTail(Teal));

    /// <summary>
    /// Scaling the lizard tail moves its tip from (0, 0.16, -0.6) to (0, 0.224, -0.48), which is
    /// why the flukes sit at z -0.47. Change the scale and the flukes must move too.
    /// </summary>
    public static Creature SkyWhale() => Floater(Blue, girth: 0.42f)
        .Head(Blue, Faces.Grin, head => head
            .Rod(Ice, 0.035f, new(0, 0.38f, 0.1f), new(0, 0.58f, 0.1f)).Cloud(Ice, 0.11f).At(0, 0.64f, 0.1f).Glowing(0.5f))
        .Marked(Spots(Azure)).Marked(belly => belly.Shell(Ice, 1.05f, 66).Turned(180, 0, 0))
        .Flies(Wings.Feathered(White, Azure), 0.8f)
        .Tail(tail => tail.Group(LizardTail(Blue)).Scaled(1.4f, 1.4f, 0.8f)
            .Leaf(Azure, 0.14f, 0.44f).Turned(0, 0, -62).At(0, 0.16f, -0.47f).Mirrored());

    /// <summary>
    /// Three gills are grouped and mirrored once, which makes six. The tail leaf is first spun 90
    /// degrees about its own length to stand on edge, then laid back; in the other order it would
    /// point sideways.
    /// </summary>
    public static Creature Axolotl() => FourLegged(Rose, paws: Pink)
        .Head(Rose, Faces.Grin, head => head.Group(gills => gills
            .Leaf(Pink, 0.09f, 0.42f).Turned(0, 0, -35).At(0.24f, 0.22f, 0)
            .Leaf(Purple, 0.09f, 0.42f).Turned(0, 0, -68).At(0.32f, 0.1f, 0)
            .Leaf(Pink, 0.08f, 0.36f).Turned(0, 0, -102).At(0.34f, -0.04f, 0)).Glowing(0.4f).Mirrored())
        .Marked(Spots(White)).Tail(tail => tail.Leaf(Pink, 0.24f, 0.8f).Turned(0, 90, 0).Turned(-72, 0, 0));

    /// <summary>
    /// The shell is modelled lying flat, then turned 90 degrees so that its coils show on the
    /// flanks. Each inner part stands out further: 0.15 * 1.7 = 0.255, 0.08 * 3.6 = 0.288, then
    /// 0.33 for the middle ball.
    /// </summary>
    public static Creature CandySnail() => Slider(Mint)
        .Head(Mint, Faces.Grin, Hats.Feelers(Mint, Pink))
        .Body(body => body.Rod(Mint, 0.19f, new(0, 0, 0.5f), new(0, 0.3f, 0.6f)).Group(shell => shell
            .Torus(Pink, 0.28f, 0.15f).Scaled(1, 1.7f, 1).Torus(White, 0.17f, 0.08f).Scaled(1, 3.6f, 1)
            .Ball(Purple, 0.11f, 0.33f, 0.11f))
            .Turned(0, 0, 90).At(0, 0.42f, -0.14f))
        .SeatedAt(1);

    /// <summary>
    /// One tentacle dips to y -0.46 and curls up again at its end; Around(6) sets copies of it 60
    /// degrees apart.
    /// </summary>
    public static Creature StarJelly() => Floater(Lilac, girth: 0.44f)
        .Head(Lilac, Faces.Serene, head => head.Star(Yellow, 0.17f).At(0, 0.54f, 0.05f).Glowing())
        .Body(body => body.Torus(Pink, 0.42f, 0.08f).Scaled(1.05f, 1, 1.35f).At(0, -0.14f, 0.1f).Glowing(0.5f)
            .Tube(Mint, 0.07f, 0.03f, [new(0, -0.2f, 0.3f), new(0, -0.38f, 0.42f), new(0, -0.46f, 0.58f), new(0, -0.38f, 0.72f)])
            .Glowing(0.7f).Around(6))
        .Marked(Spots(Yellow));

    /// <summary>
    /// The gems on the antlers are placed by plain numbers, so they don't follow if Hats.Antlers
    /// changes shape.
    /// </summary>
    public static Creature CrystalStag() => FourLegged(Ice, paws: Blue)
        .Head(Ice, Faces.Gaze, Faces.Muzzle(White, Navy), Hats.PointedEars(Azure, White, 0.38f, splay: 68), Hats.Antlers(Blue),
            head => head
            .Gem(Mint, 0.08f).At(0.46f, 0.98f, 0).Mirrored().Gem(Lilac, 0.07f).At(0.72f, 0.74f, 0).Mirrored()
            .Gem(Blue, 0.05f).OnBall(0.4f, 0, 28))
        .Marked(Spots(White)).Body(Collar(Blue)).Tail(tail => tail.Gem(Blue, 0.13f).Turned(-45, 0, 0).At(0, 0.1f, -0.12f));

    /// <summary>
    /// Seven balls ring the back of the head. At radius 0.34 their centres are about 0.295 apart
    /// and each is 0.3 wide, so they just touch; fewer or smaller balls would leave gaps.
    /// </summary>
    public static Creature MoonMoth() => Floater(Lilac, girth: 0.28f)
        .Head(Cream, Faces.Smile, head => head
            .Leaf(Gold, 0.1f, 0.55f).Turned(0, 0, -26).At(0.12f, 0.33f, 0.05f).Mirrored()
            .Crescent(Purple, 0.08f).Turned(0, 0, 90).OnBall(0.405f, 0, 28)
            .Ball(White, 0.15f).At(0, 0.34f, -0.22f).Around(7, Vector3.Forward))
        .Flies(Wings.Butterfly(Plum, Teal), 1.4f).Tail(BushyTail(Lilac, Cream));

    /// <summary>
    /// The tail sways from side to side as it climbs. Its cloud at (-0.54, 0.86, -0.6) hides the
    /// last tube point at (-0.5, 0.8, -0.6), so the two must be moved together.
    /// </summary>
    public static Creature CloudSerpent() => Floater(Teal, girth: 0.28f)
        .Head(Teal, Faces.Gaze, Faces.Muzzle(Cream, Pine), head => head
            .Group(Hats.Antlers(Gold)).Scaled(0.75f).Cloud(White, 0.2f).At(0, 0.3f, -0.18f)
            .Tube(Gold, 0.022f, 0.015f, [new(0.12f, -0.15f, 0.38f), new(0.36f, -0.24f, 0.42f), new(0.56f, -0.1f, 0.36f)])
            .Mirrored())
        .Body(body => body.Cloud(White, 0.24f).At(0, -0.24f, 0.1f))
        .Tail(tail => tail
            .Tube(Teal, 0.22f, 0.06f, [new(0, -0.06f, 0.1f), new(0.1f, -0.1f, -0.25f), new(0.28f, 0.14f, -0.48f),
                new(0.1f, 0.46f, -0.6f), new(-0.25f, 0.6f, -0.6f), new(-0.5f, 0.8f, -0.6f)])
            .Cloud(White, 0.14f).At(-0.54f, 0.86f, -0.6f));

    public static Creature Griffin() => FourLegged(Straw, paws: Gold)
        .Head(White, Faces.Gaze, Faces.Beak(Gold, 0.24f), Hats.PointedEars(White, Azure, 0.45f, splay: 48),
            Hats.Crown(Gold, Blue, 0.2f))
        .Bellied(White).Saddled(Blue).Flies(Wings.Feathered(White, Gold), 1.3f).Tail(TuftedTail(Straw, White));

    /// <summary>
    /// Crest, wings and tail are each wrapped in a Group so that Glowing reaches the whole of them,
    /// not just the part drawn last.
    /// </summary>
    public static Creature Phoenix() => Bird(Red, feet: Gold)
        .Head(Red, Spectacles(Gold), Faces.Gaze, Faces.Beak(Yellow), head => head.Group(Crest(Yellow, 0.55f)).Glowing())
        .Bellied(Gold).Flies(wing => wing.Group(Wings.Feathered(Red, Yellow)).Glowing(0.6f), 1.35f)
        .Tail(tail => tail.Group(FanTail(Yellow, Orange, 1.25f)).Glowing(0.8f));

    /// <summary>
    /// The gem sits 0.1 above and 0.04 behind the tip of LizardTail, which is at (0, 0.16, -0.6).
    /// </summary>
    public static Creature RoyalDragon() => FourLegged(Purple, paws: Gold)
        .Head(Purple, Faces.Gaze, Faces.Muzzle(Lilac, Plum), Hats.Horns(Cream), Hats.Crown(Gold, Red, 0.26f))
        .Bellied(Gold).Saddled(Red).Flies(Wings.Webbed(Plum, Gold), 1.3f)
        .Tail(tail => tail.Group(LizardTail(Purple)).Gem(Gold, 0.12f).At(0, 0.26f, -0.64f));
}
