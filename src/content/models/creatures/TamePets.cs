/*
 * Builds fifteen pets in the same way as the fabled ones: a body plan, then a chain of calls that
 * dress the head, body and tail. Most of the shapes are shared steps from Features, Faces and
 * Hats, told apart by colour and size, and lambdas add what is peculiar to one animal. The methods
 * keep no state and don't call one another. Their order here has no effect, since PetModels
 * decides the rarity.
 */
using static ToteTown.Content.Models.Creature;
using static ToteTown.Content.Models.Features;
using static ToteTown.Content.Models.Paints;

namespace ToteTown.Content.Models;

/// <summary>The pets of the five commoner rarities: animals that a child knows.</summary>
static class TamePets
{
    public static Creature Puppy() => FourLegged(Straw, paws: Cream)
        .Head(Straw, Faces.Gaze, Faces.Muzzle(Cream, Coal), FloppyEars(Brown)).Body(Collar(Red)).Marked(Spots(Brown))
        .Tail(PerkyTail(Brown, 0.7f));

    /// <summary>
    /// The tail is a ring drawn through 300 of its 360 degrees; the gap makes it a curl.
    /// </summary>
    public static Creature Piglet() => FourLegged(Rose, paws: Pink)
        .Head(Rose, Faces.Gaze, Snout(Pink), Hats.PointedEars(Pink, Rose, 0.3f, splay: 42))
        .Tail(tail => tail.Torus(Pink, 0.08f, 0.03f, 300).Turned(0, 0, 70).At(0, 0.1f, -0.1f));

    public static Creature Chick() => Bird(Yellow, feet: Orange)
        .Head(Yellow, Faces.Gaze, Faces.Beak(Orange), Crest(Gold, 0.26f)).Flippered(Gold).Tail(FanTail(Gold, Yellow, 0.32f));

    /// <summary>
    /// The forehead has three stripes: one on the middle line, which needs no mirroring, and one at
    /// 13 degrees that is mirrored.
    /// </summary>
    public static Creature Kitten() => FourLegged(Silver, paws: White)
        .Head(Silver, Faces.Gaze, Faces.Muzzle(White, Pink), Hats.PointedEars(Steel, Rose), head => head
            .Spot(Steel, 0.025f, 0.08f).OnBall(0.405f, 0, 32).Spot(Steel, 0.022f, 0.06f).OnBall(0.405f, 13, 34).Mirrored())
        .Body(Collar(Teal)).Tail(PerkyTail(Steel, 1.2f));

    /// <summary>
    /// A splay of 10 keeps the long ears nearly upright, where the piglet's short ones spread at
    /// 42.
    /// </summary>
    public static Creature Bunny() => Hopper(White, feet: Rose)
        .Head(White, Faces.Gaze, Faces.Muzzle(Cream, Pink), Hats.PointedEars(White, Pink, 0.78f, splay: 10)).Tail(BobTail(Rose));

    /// <summary>
    /// The face is drawn by hand because the eyes bulge from the top of the head. Each white ball
    /// reaches z 0.2 + 0.135 = 0.335 and the pupil lies at 0.338, so moving the ball without the
    /// pupil would bury it or leave it floating.
    /// </summary>
    public static Creature Frog() => Hopper(Green, feet: Lime)
        .Head(Green, head => head
            .Ball(Green, 0.18f).At(0.22f, 0.3f, 0.12f).Mirrored().Ball(White, 0.135f).At(0.225f, 0.31f, 0.2f).Mirrored()
            .Spot(Coal, 0.06f, 0.075f).At(0.22f, 0.32f, 0.338f).Mirrored().SeenFromAfar()
            .Torus(Coal, 0.24f, 0.018f, 105).Turned(75, 0, 0).At(0, 0.1f, 0.325f).Smoothed(2)
            .Spot(Blush, 0.07f, 0.045f).OnBall(0.406f, 44, -4).Mirrored())
        .Marked(Spots(Lime)).Bellied(Cream);

    /// <summary>
    /// The white drops turn -100 degrees, which points them outwards and a little down as cheek
    /// tufts.
    /// </summary>
    public static Creature Fox() => FourLegged(Orange, paws: Bark)
        .Head(Orange, Faces.Gaze, Faces.Muzzle(White, Coal), Hats.PointedEars(Orange, Bark, 0.48f), head => head
            .Drop(White, 0.12f, 0.34f).Turned(0, 12, -100).At(0.18f, -0.19f, 0.17f).Mirrored())
        .Bellied(White).Tail(BushyTail(Orange, White));

    /// <summary>
    /// The plates have radius 0.475 against the dome's 0.46, so they show just above it: six around
    /// the side and one on top. The scaling is applied to the whole group, which keeps the plates
    /// on the dome when it is squashed.
    /// </summary>
    public static Creature Turtle() => FourLegged(Lime, paws: Lime)
        .Head(Lime, Faces.Grin)
        .Body(shell => shell.Group(dome => dome
            .Dome(Pine, 0.46f).Torus(Straw, 0.46f, 0.06f).Shell(Green, 0.475f, 17).Turned(55, 30, 0).Around(6)
            .Shell(Green, 0.475f, 22))
            .Scaled(1, 0.9f, 1.1f).At(0, -0.05f, -0.08f))
        .SeatedAt(0.8f);

    public static Creature Penguin() => Bird(Navy, feet: Orange)
        .Head(Navy, Spectacles(White), Faces.Gaze, Faces.Beak(Orange), Hats.Beanie(Red, White)).Bellied(White).Flippered(Navy);

    /// <summary>
    /// A white ball covers the middle of the dark body and leaves the legs dark. The leaf at the
    /// mouth is deliberately one-sided, so it isn't mirrored.
    /// </summary>
    public static Creature Panda() => FourLegged(Coal, paws: Coal)
        .Head(White, Spectacles(Slate), Faces.Gaze, Faces.Muzzle(White, Coal), Hats.RoundEars(Coal, Slate), head => head
            .Leaf(Green, 0.06f, 0.3f).Turned(0, 0, -100).At(0.08f, -0.2f, 0.4f))
        .Body(body => body.Ball(White, 0.35f, 0.31f, 0.36f).At(0, 0, -0.13f)).SeatedAt(0.75f).Tail(BobTail(Coal));

    /// <summary>
    /// The dark cap is Hair.Hood, a part that people wear too.
    /// </summary>
    public static Creature Ladybird() => Bug(Red, legs: Coal)
        .Head(Cream, Faces.Grin, Hair.Hood(Coal), Hats.Feelers(Coal, Red)).Marked(Spots(Coal));

    public static Creature Owl() => Bird(Cocoa, feet: Gold)
        .Head(Cocoa, Spectacles(Cream), Faces.Eyes, Faces.Beak(Gold, 0.12f), Hats.PointedEars(Brown, Straw, 0.34f, splay: 44))
        .Bellied(Cream).Flies(Wings.Feathered(Brown, Straw), 0.85f).Tail(FanTail(Brown, Straw, 0.42f));

    /// <summary>
    /// The ears are brought forward by 0.16 so that the mane, which lies behind the face, doesn't
    /// swallow them.
    /// </summary>
    public static Creature Lion() => FourLegged(Gold, paws: Cream)
        .Head(Gold, Faces.Gaze, Faces.Muzzle(Cream, Bark), Mane(Ginger),
            head => head.Group(Hats.RoundEars(Gold, Cream)).Scaled(0.85f).At(0, 0, 0.16f))
        .Saddled(Wine).Tail(TuftedTail(Gold, Ginger));

    /// <summary>
    /// The ear's pink spot sits at 0.062, just in front of the ear's half depth of 0.06, and is
    /// grouped with it so that both turn and mirror together. The cap's top is at 0.36 + 0.17 =
    /// 0.53, exactly where the gem's lower edge begins.
    /// </summary>
    public static Creature Elephant() => FourLegged(Azure, paws: White)
        .Head(Azure, Faces.Gaze, Tusks(White), head => head
            .Tube(Azure, 0.12f, 0.06f, [new(0, -0.1f, 0.3f), new(0, -0.22f, 0.5f), new(0, -0.22f, 0.68f), new(0, -0.06f, 0.8f)])
            .Group(ear => ear.Ball(Azure, 0.27f, 0.32f, 0.06f).Spot(Rose, 0.17f, 0.22f).At(0.02f, 0, 0.062f))
            .Turned(0, 15, 0).At(0.52f, 0.06f, -0.06f).Mirrored().Dome(Purple, 0.17f).At(0, 0.36f, 0)
            .Gem(Gold, 0.05f).At(0, 0.58f, 0))
        .Saddled(Purple).Tail(TuftedTail(Azure, Navy));

    /// <summary>
    /// Markings are drawn about a body of radius 1. At z -0.55 the body has narrowed, so the second
    /// stripe tapers from 0.97 at its front to 0.8 at its back; a straight one would stand off the
    /// body or sink into it.
    /// </summary>
    public static Creature Bumblebee() => Floater(Yellow)
        .Head(Yellow, Faces.Grin, Hats.Feelers(Coal, Gold))
        .Marked(body => body.Band(Coal, 1.05f, 0.3f).Turned(90, 0, 0)
            .Band(Coal, 0.8f, 0.26f, 0.97f).Turned(90, 0, 0).At(0, 0, -0.55f))
        .Flies(Wings.Butterfly(Ice, White), 0.8f)
        .Tail(tail => tail.Spike(Coal, 0.09f, new(0, -0.06f, 0), new(0, -0.02f, -0.28f)));
}
