namespace ToteTown.Engine.Rendering.Meshes;

/// <summary>A corner of a mesh. A <paramref name="Glow"/> of 1 shows the colour at full strength whatever the light.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0, Vector2 Uv = default);

/// <summary>
/// Immutable coloured triangles. For each triangle, <c>Cross(b - a, c - a)</c> points outward: in the engine's left-handed
/// space its corners run clockwise as seen from outside.
/// </summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Mesh? far = null)
    {
        this.vertices = vertices.ToArray();
        this.indices = indices.ToArray();
        Far = far;

        var bounds = vertices.IsEmpty ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices) bounds = bounds.Including(new(vertex.Position, vertex.Position));
        Bounds = bounds;
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; }

    /// <summary>A coarser version for a distance, which may be empty; none when this one is as coarse as it gets.</summary>
    public Mesh? Far { get; }

    /// <summary>The bare outline, for scenery on the skyline. Built on first use, since most meshes never stand there.</summary>
    internal Lazy<Mesh>? Skyline { get; set; }

    public static Mesh Build(Action<MeshBuilder> describe)
    {
        var builder = new MeshBuilder();
        describe(builder);
        return builder.Build();
    }
}
