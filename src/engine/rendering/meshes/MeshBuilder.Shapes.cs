namespace ToteTown.Engine.Rendering.Meshes;

// The shapes. Each is centred on the origin with its axis along Y, unless its summary says otherwise.
public sealed partial class MeshBuilder
{
    /// <summary>Sharp-edged; each face has texture coordinates from 0 to 1.</summary>
    public MeshBuilder Box(Color color, float width, float height, float depth) =>
        Shape(color, new(width, height, depth), writer => Solids.Box(writer, new(width, height, depth)));

    /// <summary>Bevelled, by default by a fifth of its shortest side. A texture is laid on it from above.</summary>
    public MeshBuilder RoundedBox(Color color, float width, float height, float depth, float? bevel = null)
    {
        var size = new Vector3(width, height, depth);
        return Shape(color, size, writer => Solids.RoundedBox(writer, size,
            bevel ?? Math.Min(width, Math.Min(height, depth)) / 5));
    }

    /// <summary>A ramp in a box of this size, rising toward +Z.</summary>
    public MeshBuilder Wedge(Color color, float width, float height, float depth) => Group(wedge => wedge
        .Prism(color, width, [new(-depth / 2, -height / 2), new(depth / 2, -height / 2), new(depth / 2, height / 2)])
        .Turned(0, -90, 0));

    /// <summary>One face that lies flat and is seen from above, with U along X and V along Z.</summary>
    public MeshBuilder Quad(Color color, float width, float depth) => Shape(color, new(width, 0, depth), writer =>
        Solids.Face(writer, Vector3.Zero, Vector3.Right * width / 2, Vector3.Forward * depth / 2));

    /// <summary>An outline in X and Y, which may be concave, given a thickness along Z.</summary>
    public MeshBuilder Prism(Color color, float depth, Vector2[] outline) => Shape(
        color, new(outline.Aggregate(Vector2.Max) - outline.Aggregate(Vector2.Min), depth),
        writer => Solids.Prism(writer, outline, depth));

    public MeshBuilder Ball(Color color, float radius) => Capsule(color, radius, 2 * radius);

    /// <summary>An ellipsoid with these three radii.</summary>
    public MeshBuilder Ball(Color color, float x, float y, float z) => Ball(color, 1).Scaled(x, y, z);

    /// <summary>The upper half of a ball, standing on the origin and closed underneath.</summary>
    public MeshBuilder Dome(Color color, float radius) => Round(color, radius, radius, segments =>
    [
        new(Vector2.Zero, -Vector2.UnitY), new(new(radius, 0), -Vector2.UnitY),
        .. Turnery.Arc(Vector2.Zero, radius, 0, 90, Math.Max(2, segments / 4)),
    ]);

    /// <param name="height">From tip to tip.</param>
    public MeshBuilder Capsule(Color color, float radius, float height) => Round(color, radius, height, segments =>
    {
        var end = new Vector2(0, height / 2 - radius);
        int steps = Math.Max(1, (segments + 2) / 4);
        return end.Y <= 0
            ? Turnery.Arc(Vector2.Zero, radius, -90, 90, Math.Max(3, segments / 2 + 1))
            : [.. Turnery.Arc(-end, radius, -90, 0, steps), .. Turnery.Arc(end, radius, 0, 90, steps)];
    });

    public MeshBuilder Cylinder(Color color, float radius, float height) => Cone(color, radius, height, radius);

    /// <summary>With a <paramref name="topRadius"/>, a frustum. Four <paramref name="sides"/> make a pyramid.</summary>
    public MeshBuilder Cone(Color color, float radius, float height, float topRadius = 0, int? sides = null)
    {
        Vector2 foot = new(radius, -height / 2), top = new(topRadius, height / 2), up = Vector2.UnitY;
        var slope = new Vector2(height, radius - topRadius).Normalized;
        Turnery.Ring[] outline =
            [new(foot * up, -up), new(foot, -up), new(foot, slope), new(top, slope), new(top, up), new(top * up, up)];
        return Round(color, Math.Max(radius, topRadius), height, _ => outline, sides);
    }

    /// <summary>One round face that lies flat and is seen from above.</summary>
    public MeshBuilder Disc(Color color, float radius) =>
        Round(color, radius, 0, _ => [new(new(radius, 0), Vector2.UnitY), new(Vector2.Zero, Vector2.UnitY)]);

    /// <summary>Lies flat. Fewer <paramref name="degrees"/> leave an open-ended arc whose middle is toward +Z.</summary>
    public MeshBuilder Torus(Color color, float radius, float tubeRadius, float degrees = 360) =>
        Shape(color, 2 * new Vector3(radius + tubeRadius, tubeRadius, radius + tubeRadius), writer => Turnery.Revolve(
            writer,
            Turnery.Arc(new(radius, 0), tubeRadius, -180, 180, Math.Max(3, writer.SegmentsFor(tubeRadius) * 2 / 3)),
            Math.Max(4, (int)(writer.SegmentsFor(radius + tubeRadius) * degrees / 360)),
            degrees));

    /// <summary>Spins an outline of (radius, height) points, listed from the bottom up, about Y.</summary>
    public MeshBuilder Lathe(Color color, Vector2[] outline, int? sides = null)
    {
        var (least, most) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        return Round(color, most.X, most.Y - least.Y, _ => Turnery.Shade(outline), sides);
    }

    /// <summary>A round bar between two points.</summary>
    public MeshBuilder Rod(Color color, float radius, Vector3 from, Vector3 to) => Tube(color, radius, radius, [from, to]);

    /// <summary>A hose through the points that tapers from one radius to the other: a tail, a horn, a branch.</summary>
    public MeshBuilder Tube(Color color, float startRadius, float endRadius, Vector3[] path) => Shape(
        color, path.Aggregate(Vector3.Max) - path.Aggregate(Vector3.Min) + new Vector3(startRadius + endRadius),
        writer => Turnery.Tube(writer, path, startRadius, endRadius));

    /// <summary>A finished mesh in its own colours, or tinted.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null) =>
        Shape(tint ?? Color.White, mesh.Bounds.Size, writer => writer.Add(mesh));

    MeshBuilder Round(Color color, float radius, float height, Func<int, IEnumerable<Turnery.Ring>> outline, int? sides = null) =>
        Shape(color, new(2 * radius, height, 2 * radius), writer =>
        {
            int segments = sides ?? writer.SegmentsFor(radius);
            Turnery.Revolve(writer, outline(segments), segments);
        });
}
