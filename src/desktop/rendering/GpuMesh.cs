using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = ToteTown.Engine.Rendering.Meshes.Mesh;

namespace ToteTown.Desktop.Rendering;

/// <summary>A mesh on the graphics card, in as many pieces as the library's 16-bit indices need.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    // Meshes go up from the drawing thread alone, one at a time, and one that has been let go may come back at any moment,
    // as a figure that fades before the camera does: each keeps the makings of the last, so as to leave nothing to collect.
    static readonly List<PackedVertex> PieceVertices = [];
    static readonly List<ushort> PieceIndices = [];
    static ushort[] places = [];

    readonly List<(uint Array, uint Vertices, uint Indices, int IndexCount)> pieces = [];

    public GpuMesh(Mesh mesh)
    {
        PieceVertices.Clear();
        PieceIndices.Clear();

        // Where each of the mesh's vertices lies in the current piece, counted from 1.
        if (places.Length < mesh.Vertices.Length) places = new ushort[mesh.Vertices.Length];
        Array.Clear(places, 0, mesh.Vertices.Length);
        for (int triangle = 0; triangle < mesh.Indices.Length; triangle += 3)
        {
            // Backward, as the library takes an anticlockwise triangle to face the viewer.
            for (int corner = 2; corner >= 0; corner--)
            {
                int index = mesh.Indices[triangle + corner];
                if (places[index] == 0)
                {
                    PieceVertices.Add(new(mesh.Vertices[index]));
                    places[index] = (ushort)PieceVertices.Count;
                }
                PieceIndices.Add((ushort)(places[index] - 1));
            }

            if (PieceVertices.Count < ushort.MaxValue - 3 && triangle + 3 < mesh.Indices.Length) continue;
            Upload(CollectionsMarshal.AsSpan(PieceVertices), CollectionsMarshal.AsSpan(PieceIndices));
            PieceVertices.Clear();
            PieceIndices.Clear();
            Array.Clear(places, 0, mesh.Vertices.Length);
        }
    }

    public long LastUsed { get; set; }

    /// <summary>A triangle that covers the whole screen, for <c>screen.vert</c>.</summary>
    public static GpuMesh ScreenFiller() => new(new([Corner(-1, -1), Corner(-1, 3), Corner(3, -1)], [0, 1, 2]));

    public void Draw()
    {
        foreach (var piece in pieces)
        {
            Rlgl.EnableVertexArray(piece.Array);
            Rlgl.DrawVertexArrayElements(0, piece.IndexCount, null);
        }
    }

    public void Draw(InstanceBuffer instances, int first, int count)
    {
        foreach (var piece in pieces)
        {
            Rlgl.EnableVertexArray(piece.Array);
            instances.PointAt(first);
            Rlgl.DrawVertexArrayElementsInstanced(0, piece.IndexCount, null, count);
        }
    }

    public void Dispose()
    {
        foreach (var piece in pieces)
        {
            Rlgl.UnloadVertexArray(piece.Array);
            Rlgl.UnloadVertexBuffer(piece.Vertices);
            Rlgl.UnloadVertexBuffer(piece.Indices);
        }
    }

    static Vertex Corner(float x, float y) => new(new(x, y, 0), Vector3.Back, default);

    void Upload(Span<PackedVertex> vertices, Span<ushort> indices)
    {
        uint array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (void* vertexData = vertices, indexData = indices)
        {
            uint vertexBuffer = Rlgl.LoadVertexBuffer(vertexData, vertices.Length * sizeof(PackedVertex), false);
            PackedVertex.Describe();
            uint indexBuffer = Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(ushort), false);
            pieces.Add((array, vertexBuffer, indexBuffer, indices.Length));
        }
    }
}
