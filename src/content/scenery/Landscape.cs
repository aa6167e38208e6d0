namespace ToteTown.Content.Scenery;

/// <summary>
/// Lays out ground and props under one object. Areas are rectangles on the map: X is the world's X, Y its Z.
/// The same seed gives the same landscape, and the game's own random numbers are left alone.
/// </summary>
public sealed partial class Landscape(SceneObject root, int seed = 1)
{
    const float PathLift = 0.02f;
    const float StepHeight = 0.25f;

    readonly RandomSequence random = new(seed);

    public SceneObject Root => root;

    /// <summary>A solid slab whose top lies at <paramref name="height"/>.</summary>
    public Landscape Ground(Terrain terrain, Rect area, float height = 0, float thickness = 2)
    {
        Slab("Ground", terrain, area, height, thickness);
        return this;
    }

    /// <summary>
    /// A slab that stands on the ground, to be climbed onto. It is seen through while it hides a player below its edge.
    /// Its origin is the middle of its top.
    /// </summary>
    public SceneObject Deck(Terrain terrain, Rect area, float height) =>
        SeenFromBeside(Slab("Deck", terrain, area, height, thickness: height));

    /// <summary>
    /// Another surface laid over the ground, which scattered props keep off. Where two cross, lift one a little.
    /// </summary>
    public Landscape Path(Terrain terrain, Rect area, float height = 0)
    {
        Sheet("Path", terrain, area, height + PathLift);
        return KeepClear(area);
    }

    /// <summary>A stain on the ground, under any paths, on which props may stand.</summary>
    public Landscape Wash(Terrain terrain, Rect area)
    {
        Sheet("Wash", terrain, area, PathLift * 0.75f);
        return this;
    }

    /// <summary>A slab of <see cref="Ground"/> so deep that its sides show layers of rock.</summary>
    public Landscape Mesa(Terrain terrain, Rect area, float depth)
    {
        const float LayerSpacing = 2.6f;
        Show("Layers", OnMap(area.Center, -LayerSpacing), Mesh.Build(mesh => mesh
            .Box(terrain.Side.Lighter(0.22f), area.Width + 0.3f, 0.9f, area.Height + 0.3f)
            .Repeated((int)(depth / LayerSpacing) - 1, 0, -LayerSpacing, 0)), Material.Default);
        return Ground(terrain, area, thickness: depth);
    }

    /// <summary>A round <see cref="Path"/> with a rim. It lies over straight ones.</summary>
    public Landscape Circle(Terrain terrain, Vector3 center, float radius)
    {
        Show("Rim", center + Vector3.Up * PathLift * 1.5f, Mesh.Build(rim => rim
            .Lathe(terrain.Side, [new(radius + 0.35f, 0), new(radius - 0.35f, 0.001f)], sides: 32)), Material.Default);
        Show("Circle", center + Vector3.Up * PathLift * 2, Mesh.Build(disc => disc
            .Lathe(Color.White, [new(radius, 0), new(0, 0.001f)], sides: 32)), terrain.Surface);
        return KeepClear(new Rect(center.XZ - new Vector2(radius), new Vector2(2 * radius)));
    }

    /// <summary>A <see cref="Circle"/> of water to paddle in, on level ground.</summary>
    public Landscape Pond(Vector3 center, float radius)
    {
        var shallows = root.Piece("Shallows", center.Flat, layer: Layers.Zone);
        shallows.Add(new CylinderCollider { Radius = radius, Height = 2 * Paddling.Depth, IsTrigger = true });
        shallows.Add<Paddling>();
        return Circle(Terrain.Water, center, radius);
    }

    /// <summary>Ground that is only ever seen, beyond the walls.</summary>
    public Landscape Backdrop(Terrain terrain, Rect area) => Pool(terrain, area, height: 0);

    /// <summary>Water or lava, which holds nobody up.</summary>
    public Landscape Pool(Terrain liquid, Rect area, float height = -0.5f)
    {
        Sheet("Pool", liquid, area, height);
        return this;
    }

    /// <summary>A slope from the middle of its lower edge to the middle of its upper edge.</summary>
    public Landscape Ramp(Terrain terrain, Vector3 foot, Vector3 top, float width) => Slope(
        "Ramp", foot, top, width, terrain.Surface, seenThrough: false, (mesh, size) => mesh.Wedge(Color.White, size.X, size.Y, size.Z));

    /// <summary>Steps to the eye, and a smooth <see cref="Ramp"/> underfoot.</summary>
    /// <param name="toDeck">Up a <see cref="Deck"/>'s side, and seen through as the deck is.</param>
    public Landscape Stairs(Color color, Vector3 foot, Vector3 top, float width, bool toDeck = false) =>
        Slope("Stairs", foot, top, width, Material.Default, toDeck, (mesh, size) =>
        {
            int steps = Math.Max(1, (int)MathF.Round(size.Y / StepHeight));
            for (int step = 0; step < steps; step++)
            {
                float rise = size.Y * (step + 0.5f) / steps;
                mesh.Box(step % 2 == 0 ? color : color.Darker(0.08f), width, rise, size.Z / steps)
                    .At(0, (rise - size.Y) / 2, size.Z * ((step + 0.5f) / steps - 0.5f));
            }
        });

    static Vector3 OnMap(Vector2 point, float height) => new(point.X, height, point.Y);

    /// <summary>Like a post, it lets the camera pass, rather than throw it up overhead, and is seen through.</summary>
    static SceneObject SeenFromBeside(SceneObject climb)
    {
        climb.Layer = Layers.Barrier;
        climb.Add(new SeeThrough { low = true });
        return climb;
    }

    /// <summary>The walls of a slab, under a lip in the colour of its top.</summary>
    static Mesh Sides(Terrain terrain, Vector2 size, float thickness) => Mesh.Build(mesh =>
    {
        float lip = Math.Min(0.3f, thickness / 2);
        foreach (var (yaw, length, reach) in new[] { (0, size.X, size.Y / 2), (90, size.Y, size.X / 2) })
        {
            mesh.Group(wall => wall
                .Quad(terrain.Surface.PatternColor, length, lip).Turned(90, 0, 0).At(0, -lip / 2, reach)
                .Quad(terrain.Side, length, thickness - lip).Turned(90, 0, 0).At(0, -(thickness + lip) / 2, reach))
                .Turned(0, yaw, 0).Around(2).SeenFromAfar();
        }
        mesh.Quad(terrain.Side, size.X, size.Y).Turned(180, 0, 0).At(0, -thickness, 0);
    });

    SceneObject Slab(string name, Terrain terrain, Rect area, float height, float thickness)
    {
        var slab = Sheet(name, terrain, area, height);
        var (size, middle) = (new Vector3(area.Width, thickness, area.Height), Vector3.Down * thickness / 2);
        slab.Add(new MeshRenderer { Mesh = Sides(terrain, area.Size, thickness), IsStatic = true });
        slab.Add(new BoxCollider { Center = middle, Size = size });
        return slab;
    }

    SceneObject Sheet(string name, Terrain terrain, Rect area, float height) => Show(name, OnMap(area.Center, height),
        Mesh.Build(mesh => mesh.Quad(Color.White, area.Width, area.Height)), terrain.Surface);

    SceneObject Show(string name, Vector3 position, Mesh mesh, Material material, float yaw = 0)
    {
        var piece = root.AddChild(name, position);
        piece.Transform.LocalEulerAngles = new(0, yaw, 0);
        piece.Add(
            new MeshRenderer { Mesh = mesh, Material = material, IsStatic = true, CastsShadow = mesh.Bounds.Size.Y > 0.1f });
        return piece;
    }

    Landscape Slope(
        string name, Vector3 foot, Vector3 top, float width, Material material, bool seenThrough, Action<MeshBuilder, Vector3> describe)
    {
        var size = new Vector3(width, top.Y - foot.Y, (top - foot).Flat.Length());
        var slope = Show(name, (foot + top) / 2, Mesh.Build(mesh => describe(mesh, size)), material, Heading(foot, top));
        slope.Add(ConvexCollider.Ramp(size));
        if (seenThrough) SeenFromBeside(slope);
        var margin = new Vector2(width / 2);
        return KeepClear(Rect.Between(Vector2.Min(foot.XZ, top.XZ) - margin, Vector2.Max(foot.XZ, top.XZ) + margin));
    }

    static float Heading(Vector3 from, Vector3 to) => Vector3.SignedAngle(Vector3.Forward, (to - from).Flat, Vector3.Up);
}
