using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = ToteTown.Engine.Rendering.Meshes.Mesh;

namespace ToteTown.Desktop.Rendering;

/// <summary>A mesh on the graphics card, in as many pieces as the library's 16-bit indices need.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly List<(uint Array, uint Vertices, uint Indices, int IndexCount)> pieces = [];

    public GpuMesh(Mesh mesh)
    {
        List<PackedVertex> vertices = [];
        List<ushort> indices = [];

        // Where each of the mesh's vertices lies in the current piece, counted from 1.
        var places = new ushort[mesh.Vertices.Length];
        for (int triangle = 0; triangle < mesh.Indices.Length; triangle += 3)
        {
            // Backward, as the library takes an anticlockwise triangle to face the viewer.
            for (int corner = 2; corner >= 0; corner--)
            {
                int index = mesh.Indices[triangle + corner];
                if (places[index] == 0)
                {
                    vertices.Add(new(mesh.Vertices[index]));
                    places[index] = (ushort)vertices.Count;
                }
                indices.Add((ushort)(places[index] - 1));
            }

            if (vertices.Count < ushort.MaxValue - 3 && triangle + 3 < mesh.Indices.Length) continue;
            Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
            vertices.Clear();
            indices.Clear();
            Array.Clear(places);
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
