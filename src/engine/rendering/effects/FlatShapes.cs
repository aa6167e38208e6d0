namespace ToteTown.Engine.Rendering.Effects;

/// <summary>The flat meshes of effects: a unit across, in X and Y, and seen when looking along +Z.</summary>
static class FlatShapes
{
    public static readonly Mesh Square = Mesh.Build(mesh => mesh.Quad(Color.White, 1, 1).Turned(-90, 0, 0));

    public static readonly Mesh Dot = SoftDisc(sides: 10, core: 0.75f);

    public static readonly Mesh Blob = SoftDisc(sides: 12, core: 0.6f);

    public static readonly Mesh FarBlob = SoftDisc(sides: 6, core: 0.7f);

    /// <param name="core">The share of the radius inside which it does not fade.</param>
    static Mesh SoftDisc(int sides, float core)
    {
        var writer = new MeshWriter(detail: 1, isFar: false);
        writer.Begin(Matrix4x4.Identity, Color.White, shine: 0, smoothness: 1);
        foreach (var (radius, alpha) in new[] { (0, 1), (core / 2, 1), (0.5f, 0) })
        {
            for (int side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                writer.Add(new Vertex(new Vector3(cos, sin, 0) * radius, Vector3.Back, Color.White.WithAlpha(alpha)));
            }
        }
        writer.Grid(rows: 3, columns: sides + 1);
        return writer.ToMesh();
    }
}
