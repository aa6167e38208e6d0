/*
 * Builds the two sky meshes that SkyPainter uploads. Clouds and StarsAndMoon each fill a fresh
 * instance through Spot, which appends one coloured quad, and ToMesh turns the lists into a mesh.
 * Spots overlap in the order they were added, so later ones lie on top. Random values are drawn in
 * sequence, so an extra draw changes everything placed after it.
 */
namespace ToteTown.Desktop.Rendering;

/// <summary>Lays out the round spots that clouds, stars and the moon are made of, on a dome one unit away.</summary>
sealed class SkyShapes
{
    static readonly Color Underside = Color.Hex(0xD9EBFF);

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public static Mesh Clouds()
    {
        const int Count = 16;
        var (shapes, random) = (new SkyShapes(), new RandomSequence(3));
        for (int i = 0; i < Count; i++)
        {
            // Even clouds form a low band and odd ones a high band.
            float height = i % 2 == 0 ? random.Range(7f, 11) : random.Range(14f, 27);
            float size = random.Range(0.02f, 0.03f) + height / 900;
            // Each cloud has a slot of 22.5 degrees and strays at most 0.6 of it, so with Value
            // between 0 and 1 neighbours stay at least 9 degrees apart.
            var place = Quaternion.Euler(-height, (i + random.Value * 0.6f) * 360 / Count, 0);
            // The blend is 0 at half a size below the middle and reaches 1 at about 0.93 sizes
            // above it.
            Color Paint(float y) => Color.Lerp(Underside, Color.White, y / size * 0.7f + 0.35f);

            shapes.Spot(place, new Vector2(0, -0.1f) * size, new Vector2(2.3f, 0.55f) * size, Paint);
            foreach (float across in new[] { -1.6f, -0.6f, 0.6f, 1.6f })
            {
                // The inner puffs are larger: before the random factor, 1.15 at 0.6 across against
                // 0.65 at 1.6.
                float radius = (1.45f - MathF.Abs(across) / 2) * random.Range(0.75f, 1.1f);
                // The centre rises by the puff's own half height, 0.85 of the radius, so every
                // puff ends 0.55 sizes below the middle and the cloud has a level base.
                shapes.Spot(
                    place, new Vector2(across, radius * 0.85f - 0.55f) * size, new Vector2(1.1f, 0.85f) * radius * size, Paint);
            }
        }
        return shapes.ToMesh();
    }

    public static Mesh StarsAndMoon()
    {
        var (shapes, random) = (new SkyShapes(), new RandomSequence(5));
        for (int i = 0; i < 260; i++)
        {
            // Multiplying two random values crowds the stars towards the horizon: they span 5 to
            // 70 degrees but average about 21.
            var place = Quaternion.Euler(-5 - 65 * random.Value * random.Value, random.Range(0f, 360), 0);
            var color = Color.Hex(0xFFF6D8, random.Range(0.5f, 1));
            shapes.Spot(place, Vector2.Zero, new Vector2(random.Range(0.002f, 0.0045f)), _ => color);
        }

        var moon = Quaternion.Euler(-12, 20, 0);
        // A faint halo, the disc, then two darker patches; the order matters, as each covers the
        // one before.
        foreach (var (x, y, radius, color) in new[]
        {
            (0, 0, 0.085f, Color.Hex(0xFFF6D8, 0.1f)), (0, 0, 0.06f, Color.Hex(0xFFF6D8)),
            (-0.02f, 0.02f, 0.013f, Color.Hex(0xEBDDB8)), (0.022f, -0.012f, 0.017f, Color.Hex(0xEBDDB8)),
        })
        {
            shapes.Spot(moon, new(x, y), new Vector2(radius), _ => color);
        }
        return shapes.ToMesh();
    }

    void Spot(Quaternion place, Vector2 center, Vector2 radii, Func<float, Color> paintAtHeight)
    {
        int first = vertices.Count;
        foreach (var corner in new Vector2[] { new(-1, -1), new(-1, 1), new(1, 1), new(1, -1) })
        {
            var point = center + corner * radii;
            // The Uv runs from -1 to 1 across the quad, whatever its size, so its length is 1 at
            // the rim of the inscribed ellipse.
            vertices.Add(new(place * new Vector3(point, 1), Vector3.Back, paintAtHeight(point.Y), Uv: corner));
        }
        indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
    }

    Mesh ToMesh() => new([.. vertices], [.. indices]);
}
