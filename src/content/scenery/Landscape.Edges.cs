namespace ToteTown.Content.Scenery;

// Where the world ends. Seen from inside, an edge runs from left to right, and what hides the void lies beyond it.
public sealed partial class Landscape
{
    /// <summary>Above the highest that anyone can jump or fly.</summary>
    public const float WallHeight = 120;
    const float WallThickness = 2;

    /// <summary>Cannot be seen, passed or jumped.</summary>
    public Landscape Wall(Vector3 from, Vector3 to) => Wall(from, to, Layers.Scenery);

    /// <summary>
    /// Cannot be passed or jumped, but the camera goes on over it until what lies beyond stops it, so that it need not rise to
    /// look straight down on a player who stands at the edge.
    /// </summary>
    Landscape Edge(Vector3 from, Vector3 to) => Wall(from, to, Layers.Barrier);

    Landscape Wall(Vector3 from, Vector3 to, int layer)
    {
        var wall = root.AddChild("Wall", (from + to) / 2);
        (wall.Layer, wall.Transform.LocalEulerAngles) = (layer, new(0, Heading(from, to), 0));
        var size = new Vector3(WallThickness, WallHeight, Vector3.Distance(from, to));
        wall.Add(new BoxCollider { Center = new(-WallThickness / 2, WallHeight / 4, 0), Size = size });
        return this;
    }

    /// <summary>Two ranks of bluffs, the farther one higher, crowned with the biome's tallest prop.</summary>
    /// <param name="fillsCorners">The farther rank runs on past both ends.</param>
    public Landscape Cliffs(Biome biome, Vector3 from, Vector3 to, float height = 4, bool fillsCorners = true)
    {
        const float Width = 8;
        for (int rank = 0; rank < 2; rank++)
        {
            var overhang = (to - from).Normalized * Width * (fillsCorners ? rank * 1.5f : 0);
            foreach (var (spot, length) in Stretches(from - overhang, to + overhang, Width))
            {
                float top = height * (1 + rank * 0.9f) * random.Range(0.75f, 1.25f), depth = Width * (1 + rank * 0.3f);
                var middle = spot + Outward(from, to) * (depth / 2 + rank * Width * 0.8f + random.Range(0f, 0.9f));
                var bluff = Bluff(biome.Ground, new(depth, top, length + 1.2f));
                Show("Cliff", middle, bluff, Material.Default, Heading(from, to))
                    .Add(new BoxCollider { Center = bluff.Bounds.Center, Size = bluff.Bounds.Size - new Vector3(CapLip * 2, 0, CapLip * 2) });
                var crown = middle + OnMap(random.InsideUnitCircle * 2, top);
                // With its trunk, so that it fades like any other tree when the camera looks over the cliff past it.
                if (random.Value < 0.55f) biome.Crown.AddTo(root, crown, random.Range(0f, 360), random.Range(1f, 1.4f));
            }
        }
        return Edge(from, to);
    }

    /// <summary>
    /// A clipped hedge. It is too low to hide what lies beyond, so that must be ground or cliffs, and what stands there must
    /// stop the camera.
    /// </summary>
    public Landscape Hedge(Vector3 from, Vector3 to)
    {
        float width = Props.Hedge.Mesh.Bounds.Size.X;
        foreach (var (spot, length) in Stretches(from, to, width))
            Props.Hedge.AddTo(root, spot + Outward(from, to) * 0.7f, Heading(from, to) + 90, length / width * 1.08f);
        return Edge(from, to);
    }

    /// <summary>Open water, or lava, from a line of foam out to the fog.</summary>
    public Landscape Shore(Terrain liquid, Vector3 from, Vector3 to)
    {
        const float Reach = 240, Drop = 0.5f;
        var (middle, length) = ((from + to) / 2 + Vector3.Down * Drop, Vector3.Distance(from, to));
        Show("Sea", middle, Mesh.Build(sea => sea
            .Quad(Color.White, Reach, length + 2 * Reach).At(-Reach / 2, 0, 0)), liquid.Surface, Heading(from, to));
        Show("Foam", middle, Mesh.Build(foam => foam
            .Quad(liquid.Surface.PatternColor.Lighter(0.7f), 1.4f, length)
            .At(-0.7f, 0.03f, 0)), Material.Default, Heading(from, to));
        return Wall(from, to);
    }

    /// <summary>Cliffs on all four sides.</summary>
    public Landscape Enclose(Biome biome, Rect area, float height = 0)
    {
        Vector2[] corners = [area.Min, new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y)];
        for (int i = 0; i < 4; i++) Cliffs(biome, OnMap(corners[i], height), OnMap(corners[(i + 1) % 4], height));
        return this;
    }

    /// <summary>A solid fence with nothing above it: it can be jumped.</summary>
    public Landscape Fence(Vector3 from, Vector3 to, Prop? panel = null)
    {
        panel ??= Props.Fence;
        foreach (var (spot, length) in Stretches(from, to, panel.Mesh.Bounds.Size.X))
            Place(panel, spot, Heading(from, to) + 90, length / panel.Mesh.Bounds.Size.X);
        return this;
    }

    /// <summary>A round slab that floats on a tapering rock.</summary>
    public Landscape Island(Terrain terrain, Vector3 center, float radius)
    {
        const int Sides = 14;
        var island = Show("Island", center, Mesh.Build(rock => rock
            .Lathe(terrain.Side, [new(0, -radius), new(radius * 0.55f, -radius * 0.6f), new(radius * 0.95f, -0.7f)], Sides)
            .Lathe(
                terrain.Surface.PatternColor, [new(radius * 0.95f, -0.7f), new(radius * 1.03f, -0.4f), new(radius, 0)], Sides)),
            Material.Default);
        Show("Ground", center, Mesh.Build(top => top
            .Lathe(Color.White, [new(radius, 0), new(0, 0.001f)], Sides)), terrain.Surface);
        island.Add(new CylinderCollider { Center = Vector3.Down, Radius = radius, Height = 2 });
        island.Add(new CylinderCollider { Center = Vector3.Down * radius / 2, Radius = radius * 0.6f, Height = radius / 2 });
        return this;
    }

    /// <summary>Wooded hills behind the cliffs, which only a flier sees.</summary>
    /// <param name="hilly">The part of it that is near enough to be made out.</param>
    public Landscape Hinterland(Biome biome, Rect area, Rect hilly)
    {
        Backdrop(biome.Ground, area);
        var hill = Mesh.Build(mesh => mesh.Dome(biome.Ground.Surface.PatternColor, 1).Scaled(1, 0.5f, 1));
        for (int left = (int)(hilly.Width * hilly.Height / 700); left > 0; left--)
        {
            float size = random.Range(9f, 16);
            var foot = OnMap(hilly.Min + hilly.Size * new Vector2(random.Value, random.Value), 0);
            Show("Hill", foot, hill, Material.Default).Transform.LocalScale = new(size);
            Decorate(biome.Crown, foot + Vector3.Up * size * 0.47f, random.Range(0f, 360), random.Range(1.5f, 2.1f));
        }
        return this;
    }

    /// <summary>Stops a flier, but not the camera behind it.</summary>
    public Landscape Ceiling(Rect area, float height)
    {
        root.Piece("Ceiling", OnMap(area.Center, height), layer: Layers.Barrier)
            .Filling(new(area.Width, WallThickness, area.Height));
        return this;
    }

    static Vector3 Outward(Vector3 from, Vector3 to) => Vector3.Cross(to - from, Vector3.Up).Normalized;

    static IEnumerable<(Vector3 Middle, float Length)> Stretches(Vector3 from, Vector3 to, float aboutLength)
    {
        float length = Vector3.Distance(from, to);
        int count = Math.Max(1, (int)MathF.Round(length / aboutLength));
        return Enumerable.Range(0, count).Select(i => (Vector3.Lerp(from, to, (i + 0.5f) / count), length / count));
    }

    /// <summary>How far a bluff's grassy top overhangs its face. Its collider leaves that out, or it would stand over the edge.</summary>
    const float CapLip = 0.25f;

    Mesh Bluff(Terrain terrain, Vector3 size) => Mesh.Build(mesh => mesh
        .RoundedBox(terrain.Side.Lighter(random.Range(0f, 0.16f)), size.X, size.Y + 3, size.Z, 0.7f).At(0, size.Y / 2 - 1.7f, 0)
        .RoundedBox(terrain.Surface.PatternColor, size.X + 2 * CapLip, 1.1f, size.Z + 2 * CapLip, 0.45f).At(0, size.Y - 0.55f, 0));

    /// <summary>Shows a prop where nobody can reach it, so without its collider.</summary>
    void Decorate(Prop prop, Vector3 position, float yaw, float scale) =>
        Show(prop.Name, position, prop.Mesh, Material.Default, yaw).Transform.LocalScale = new(scale);
}
