using System.Runtime.Intrinsics;
using Raylib_cs;

namespace ToteTown.Desktop.Rendering;

/// <summary>A vertex as the shaders read it.</summary>
public readonly record struct PackedVertex(Vector3 Position, Vector4 NormalAndGlow, uint Color, Vector2 Uv)
{
    public PackedVertex(in Vertex vertex)
        : this(vertex.Position, new(vertex.Normal, vertex.Glow), Pack(vertex.Color.Vector), vertex.Uv) { }

    /// <summary>The vertex of an instance, in the world's space and in the instance's colour.</summary>
    public PackedVertex(in Vertex vertex, in Matrix4x4 pose, Vector4 tint) : this(
        Vector3.Transform(vertex.Position, pose), new(Vector3.TransformNormal(vertex.Normal, pose), vertex.Glow),
        Pack(vertex.Color.Vector * tint), vertex.Uv)
    { }

    /// <summary>Tells the vertex array that is in use how its buffer is laid out.</summary>
    internal static void Describe()
    {
        Describe(0, size: 3, Rlgl.FLOAT, offset: 0);
        Describe(1, size: 4, Rlgl.FLOAT, offset: 12);
        Describe(2, size: 4, Rlgl.UNSIGNED_BYTE, offset: 28);
        Describe(3, size: 2, Rlgl.FLOAT, offset: 32);
    }

    static unsafe void Describe(uint attribute, int size, int type, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, size, type, type != Rlgl.FLOAT, sizeof(PackedVertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    static uint Pack(Vector4 color)
    {
        var levels = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var lowBytes = Vector128.Create(0x0C080400).AsByte();
        return Vector128.Shuffle(Vector128.ConvertToInt32Native(levels.AsVector128()).AsByte(), lowBytes).AsUInt32()[0];
    }
}
