/*
 * Keeps a vertex buffer that Fill rewrites and an index buffer written once, which turns each run
 * of four vertices into two triangles. Draw relies on the vertex array that Fill leaves bound, and
 * counts quads from the start of the last fill, so longer lists go through in chunks of Capacity.
 */
using Raylib_cs;

namespace ToteTown.Desktop.UI;

/// <summary>Room on the graphics card for as many quads as 16-bit indices can reach.</summary>
sealed unsafe class QuadBuffer : IDisposable
{
    /// <summary>
    /// That is 16384 quads, the last of which uses vertices 65532 to 65535, the highest a ushort
    /// can hold.
    /// </summary>
    public const int Capacity = 65536 / 4;

    static readonly int[] CornerOrder = [0, 1, 2, 0, 2, 3];
    static readonly int[] FloatsPerAttribute = [3, 2, 4, 3];

    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    public QuadBuffer()
    {
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, Capacity * 4 * sizeof(DrawVertex), true);
        // The offsets come to 0, 12, 20 and 36 bytes, which the layout of DrawVertex must match.
        for (int i = 0, offset = 0; i < FloatsPerAttribute.Length; offset += FloatsPerAttribute[i++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)i, FloatsPerAttribute[i], Rlgl.FLOAT, false, sizeof(DrawVertex), offset);
            Rlgl.EnableVertexAttribute((uint)i);
        }

        var indices = new ushort[Capacity * 6];
        // Index 8, for example, belongs to quad 1 and gives 4 + 2 = 6.
        for (int i = 0; i < indices.Length; i++) indices[i] = (ushort)(i / 6 * 4 + CornerOrder[i % 6]);
        fixed (ushort* data = indices) indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Also binds the buffer for <see cref="Draw"/>.</summary>
    public void Fill(ReadOnlySpan<DrawVertex> vertices)
    {
        Rlgl.EnableVertexArray(array);
        fixed (DrawVertex* data = vertices) Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(DrawVertex), 0);
    }

    public void Draw(int firstQuad, int count) => Rlgl.DrawVertexArrayElements(firstQuad * 6, count * 6, null);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
