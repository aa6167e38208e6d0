/*
 * Builds a closed garden round a straight path along z. Build lays the lawn and path, walls them
 * in with four hedges, and then scatters trees outside the hedges and flowers inside. Hedge, Tree
 * and Flowers each place one piece, and the random choices are made in Build and passed to them.
 */
namespace ToteTown.Content.Demo;

/// <summary>The lawn that the demo course stands on, closed in by hedges and trees.</summary>
static class DemoPark
{
    const float HalfWidth = 13;
    const float Start = -12;

    static readonly Color Leaf = Color.Hex(0x3FAE55);

    /// <summary>
    /// The length is the z of the far hedge, not the distance from the near one: 120 gives a span
    /// of 132 about a middle of 54.
    /// </summary>
    public static void Build(SceneObject park, float length)
    {
        Atmosphere.Current = new();
        park.AddChild("Sun").Add<Light>().Transform.EulerAngles = new(52, -35, 0);

        float middle = (Start + length) / 2, span = length - Start;
        // The solid block is sunk by its own height of 1, so that its top and the quad drawn on it
        // lie at y 0. The path floats 0.02 above, or the two surfaces would flicker through each
        // other.
        park.Piece("Lawn", new(0, -1, middle)).Filling(new(600, 1, 600))
            .Showing(mesh => mesh.Quad(Color.White, 600, 600).At(0, 1, 0), Checked(Palette.Grass, Palette.GrassShade));
        park.Piece("Path", new(0, 0.02f, middle))
            .Showing(mesh => mesh.Quad(Color.White, 8, span), Checked(Palette.Path, Palette.Path.Darker(0.05f)));

        Hedge(park, new(-HalfWidth, 0, middle), span, yaw: 0);
        Hedge(park, new(HalfWidth, 0, middle), span, yaw: 0);
        Hedge(park, new(0, 0, Start), 2 * HalfWidth, yaw: 90);
        Hedge(park, new(0, 0, length), 2 * HalfWidth, yaw: 90);

        // A fixed seed, so that the garden comes out alike each time. The draws share one
        // sequence, and one added or removed shifts everything placed after it.
        var random = new RandomSequence(7);
        for (float z = Start; z < length; z += 6)
        {
            foreach (int side in (int[])[-1, 1])
            {
                // Trees land 15.5 to 20 from the middle, beyond the hedge at 13. Flowers land 6 to
                // 11 out, between the hedge and the path's edge at 4.
                Tree(park, new(side * (HalfWidth + random.Range(2.5f, 7)), 0, z + random.Range(0, 3f)), random.Range(1, 1.7f));
                Flowers(park, new(side * random.Range(6, HalfWidth - 2), 0, z + random.Range(1, 4f)), Palette.Rarities[random.Range(1, 6)]);
            }
        }
        for (float x = -HalfWidth; x <= HalfWidth; x += 5.2f)
        {
            Tree(park, new(x, 0, Start - random.Range(3, 7f)), random.Range(1, 1.7f));
            Tree(park, new(x, 0, length + random.Range(3, 7f)), random.Range(1, 1.7f));
        }
    }

    static Material Checked(Color color, Color other) => new() { Color = color, Pattern = Pattern.Checker, PatternColor = other };

    /// <summary>
    /// Rounds the number of bushes down and stretches their pitch to fill the length exactly: 26
    /// gives 10 bushes 2.6 apart, from -11.7 to 11.7. Each is 0.3 longer than the pitch, so that
    /// neighbours overlap without a gap. The length must be at least 2.5, or there is no bush to
    /// divide by. The barrier is 60 high, far above the leaves, so that no jump or glide clears it.
    /// </summary>
    static void Hedge(SceneObject park, Vector3 at, float length, float yaw)
    {
        int bushes = (int)(length / 2.5f);
        float pitch = length / bushes;
        park.Piece("Hedge", at, yaw)
            .Showing(mesh => mesh.RoundedBox(Leaf, 1.6f, 2, pitch + 0.3f, 0.5f).At(0, 0.7f, (pitch - length) / 2).Repeated(bushes, 0, 0, pitch))
            .Barrier(Vector3.Zero, new(1.6f, 60, length));
    }

    /// <summary>
    /// Turned by an angle taken from its z, which makes the trees differ without using up a random
    /// draw.
    /// </summary>
    static void Tree(SceneObject park, Vector3 at, float size) => park.Piece("Tree", at, yaw: at.Z * 50).Showing(mesh => mesh.Group(tree => tree
        .Cone(Palette.Wood, 0.35f, 2.2f, topRadius: 0.22f).At(0, 1.1f, 0)
        .Ball(Leaf, 1.1f).At(0.7f, 2.6f, 0).Around(3)
        .Ball(Leaf.Lighter(0.15f), 1.2f).At(0, 3.5f, 0)).Scaled(size));

    /// <summary>
    /// The inner group is one flower with five petals round its stem; it is then set 0.5 off centre
    /// and repeated three times into a clump.
    /// </summary>
    static void Flowers(SceneObject park, Vector3 at, Color color) => park.Piece("Flowers", at, yaw: at.Z * 50).Showing(mesh => mesh.Group(flower => flower
        .Rod(Leaf, 0.03f, Vector3.Zero, new(0, 0.4f, 0))
        .Ball(color, 0.12f, 0.05f, 0.12f).At(0.15f, 0.4f, 0).Around(5)
        .Ball(Palette.Panel, 0.08f).At(0, 0.43f, 0)).At(0.5f, 0, 0).Around(3));
}
