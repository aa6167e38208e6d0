using System.Runtime.InteropServices;

namespace ToteTown.Engine.Rendering.Meshes;

/// <summary>Collects the vertices and triangles of shapes, each through the placement and paint that are current.</summary>
sealed class MeshWriter(float detail, bool isFar)
{
    const float SegmentsAtUnitRadius = 22;
    const float FarDetail = 0.5f;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 placement;
    Matrix4x4 normalPlacement;
    Color color;
    float glow;
    float fineness;

    public bool IsFar => isFar;

    /// <summary>So far off that no bevel can be made out.</summary>
    public bool IsSkyline { get; init; }

    public int VertexCount => vertices.Count;

    public int TriangleCount => indices.Count / 3;

    /// <summary>How much the current placement stretches each of the shape's own axes.</summary>
    public Vector3 Scale { get; private set; }

    /// <summary>Spares a big mesh the litter of growing by doubles.</summary>
    public void MakeRoomFor(IEnumerable<Mesh> meshes)
    {
        vertices.EnsureCapacity(meshes.Sum(mesh => VersionOf(mesh).Vertices.Length));
        indices.EnsureCapacity(meshes.Sum(mesh => VersionOf(mesh).Indices.Length));
    }

    public void Begin(in Matrix4x4 matrix, Color paint, float shine, float smoothness)
    {
        (placement, color, glow) = (matrix, paint, shine);
        fineness = smoothness * (isFar ? FarDetail : detail);
        Matrix4x4.Invert(matrix, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
        Scale = new(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
    }

    /// <summary>Sides for a full circle. Growing with the root of the radius keeps the gap to the true curve constant.</summary>
    public int SegmentsFor(float radius)
    {
        float segments = fineness * SegmentsAtUnitRadius * MathF.Sqrt(radius * Math.Max(Scale.X, Scale.Z));
        return Math.Clamp(2 * (int)MathF.Round(segments / 2), isFar ? 4 : 6, isFar ? 16 : 32);
    }

    public int Add(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        Add(new Vertex(position, normal, Color.White, 0, uv));

    public int Add(in Vertex vertex)
    {
        var normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Normalized;
        var position = Vector3.Transform(vertex.Position, placement);
        vertices.Add(new(position, normal, vertex.Color * color, Math.Max(vertex.Glow, glow), vertex.Uv));
        return vertices.Count - 1;
    }

    public void Add(Mesh mesh)
    {
        var source = VersionOf(mesh);
        int first = VertexCount;
        foreach (var vertex in source.Vertices) Add(vertex);
        var corners = source.Indices;
        for (int i = 0; i < corners.Length; i += 3) Triangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
    }

    /// <summary>Winds the triangle to agree with its normals, so mirrored shapes need no care; drops one without area.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-13f) return;
        bool agrees = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        indices.AddRange([a, agrees ? b : c, agrees ? c : b]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins the last rows of vertices, each <paramref name="columns"/> long, into a sheet.</summary>
    public void Grid(int rows, int columns)
    {
        int first = vertices.Count - rows * columns;
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < columns - 1; column++)
            {
                int corner = first + row * columns + column;
                Quad(corner, corner + 1, corner + columns + 1, corner + columns);
            }
        }
    }

    public Mesh ToMesh(Mesh? far = null) => new(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), far);

    Mesh VersionOf(Mesh mesh) => IsSkyline && mesh.Skyline is { } outline ? outline.Value : isFar ? mesh.Far ?? mesh : mesh;
}
