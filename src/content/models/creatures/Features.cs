/*
 * Makes drawing steps for body parts that more than one model can use. Each method draws nothing
 * itself: it returns a lambda that holds the colours and sizes it was given and draws when it is
 * handed a MeshBuilder. Tails start near the origin and run up and back, towards negative z, while
 * head parts are placed about the head's centre with the face towards positive z. Some steps build
 * on others, so a change to one shape can shift what is fixed to it elsewhere.
 */
namespace ToteTown.Content.Models;

/// <summary>Tails, ears and other parts that several creatures have in common.</summary>
static class Features
{
    /// <summary>
    /// Length stretches y and z but leaves x alone, so the tail keeps its width from side to side.
    /// At 0.7 the tip moves from (0, 0.42, -0.2) to (0, 0.294, -0.14).
    /// </summary>
    public static Action<MeshBuilder> PerkyTail(Color color, float length = 1) => tail => tail
        .Tube(color, 0.065f, 0.05f, [new(0, 0, 0), new(0, 0.08f, -0.16f), new(0, 0.26f, -0.24f), new(0, 0.42f, -0.2f)])
        .Scaled(1, length, length);

    /// <summary>
    /// The tip starts at 0.42 and is 0.34 tall, so it ends at 0.76, past the brush's own 0.68. Both
    /// are grouped to lean back as one.
    /// </summary>
    public static Action<MeshBuilder> BushyTail(Color color, Color tip) => tail => tail
        .Group(brush => brush.Drop(color, 0.2f, 0.68f).Drop(tip, 0.14f, 0.34f).At(0, 0.42f, 0)).Turned(-52, 0, 0);

    public static Action<MeshBuilder> BobTail(Color color) => tail => tail.Ball(color, 0.12f).At(0, 0.02f, -0.08f);

    /// <summary>
    /// The tuft's place fits a PerkyTail of length 1, whose last point is (0, 0.42, -0.2); another
    /// length would part them.
    /// </summary>
    public static Action<MeshBuilder> TuftedTail(Color color, Color tuft) => tail => tail
        .Group(PerkyTail(color)).Drop(tuft, 0.1f, 0.26f).At(0, 0.38f, -0.2f);

    public static Action<MeshBuilder> LizardTail(Color color) => tail => tail
        .Tube(color, 0.19f, 0.03f, [new(0, -0.06f, 0.08f), new(0, -0.1f, -0.22f), new(0, -0.02f, -0.46f), new(0, 0.16f, -0.6f)]);

    /// <summary>
    /// The side feathers are 0.85 of the middle one: a length of 1.25 gives 1.0625.
    /// </summary>
    public static Action<MeshBuilder> FanTail(Color middle, Color sides, float length) => tail => tail.Group(fan => fan
        .Leaf(middle, 0.13f, length).Leaf(sides, 0.12f, length * 0.85f).Turned(0, 0, 28).Mirrored()).Turned(-48, 0, 0);

    public static Action<MeshBuilder> FloppyEars(Color color) => head => head
        .Ball(color, 0.09f, 0.24f, 0.15f).Turned(0, 0, 22).At(0.41f, 0.06f, 0).Mirrored();

    /// <summary>
    /// The cylinder is 0.14 deep and centred at z 0.39, so its front is at 0.46. The nostrils lie
    /// at 0.465, just clear of it.
    /// </summary>
    public static Action<MeshBuilder> Snout(Color color) => head => head
        .Cylinder(color, 0.11f, 0.14f).Scaled(1.25f, 1, 0.9f).Turned(90, 0, 0).At(0, -0.13f, 0.39f)
        .Spot(color.Darker(0.5f), 0.022f, 0.035f).At(0.05f, -0.13f, 0.465f).Mirrored();

    public static Action<MeshBuilder> Crest(Color color, float height) => head => head
        .Drop(color, 0.08f, height).At(0, 0.35f, 0.05f).SeenFromAfar()
        .Drop(color, 0.07f, height * 0.8f).Turned(0, 0, -35).At(0.02f, 0.35f, 0.05f).Mirrored();

    /// <summary>
    /// Nine balls, 40 degrees apart, overlap in a ring behind the face, and the large ball closes
    /// the hole in the middle.
    /// </summary>
    public static Action<MeshBuilder> Mane(Color color) => head => head
        .Ball(color, 0.17f).At(0, 0.42f, -0.08f).Around(9, Vector3.Forward).Ball(color, 0.38f).At(0, 0, -0.12f);

    /// <summary>Pale rings about the eyes.</summary>
    public static Action<MeshBuilder> Spectacles(Color color) => head =>
        head.Spot(color, 0.135f, 0.145f).OnBall(0.401f, 23, -2).Mirrored();

    public static Action<MeshBuilder> Tusks(Color color) => head => head
        .Tube(color, 0.045f, 0.012f, [new(0.15f, -0.22f, 0.3f), new(0.22f, -0.2f, 0.44f), new(0.25f, -0.06f, 0.5f)]).Mirrored();

    /// <summary>
    /// The bell is gold whatever the collar's colour.
    /// </summary>
    public static Action<MeshBuilder> Collar(Color color) => body => body
        .Torus(color, 0.22f, 0.05f).Turned(35, 0, 0).At(0, 0.07f, 0.34f).Ball(Paints.Gold, 0.06f).At(0, -0.1f, 0.56f);

    /// <summary>Markings: round spots down both flanks.</summary>
    public static Action<MeshBuilder> Spots(Color color) => body => body.Group(flank => flank
        .Shell(color, 1.04f, 17).Turned(55, 55, 0).Shell(color, 1.04f, 19).Turned(62, 115, 0)
        .Shell(color, 1.04f, 14).Turned(25, 140, 0)).Mirrored();
}
