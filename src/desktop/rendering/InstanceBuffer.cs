using Raylib_cs;

namespace ToteTown.Desktop.Rendering;

/// <summary>The poses and colours of one render list, on the graphics card.</summary>
sealed unsafe class InstanceBuffer : IDisposable
{
    const uint FirstAttribute = 4;

    uint buffer;
    int capacity;

    public void Fill(ReadOnlySpan<Instance> instances)
    {
        if (instances.Length > capacity)
        {
            Dispose();
            capacity = instances.Length * 2;
            buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Instance), true);
        }
        if (instances.IsEmpty) return;
        fixed (void* data = instances) Rlgl.UpdateVertexBuffer(buffer, data, instances.Length * sizeof(Instance), 0);
    }

    /// <summary>Has the vertex array that is in use read its instances from <paramref name="first"/> on.</summary>
    public void PointAt(int first)
    {
        Rlgl.EnableVertexBuffer(buffer);
        for (int offset = 0; offset < sizeof(Instance); offset += sizeof(Vector4))
        {
            uint attribute = FirstAttribute + (uint)(offset / sizeof(Vector4));
            Rlgl.SetVertexAttribute(attribute, 4, Rlgl.FLOAT, false, sizeof(Instance), first * sizeof(Instance) + offset);
            Rlgl.SetVertexAttributeDivisor(attribute, 1);
            Rlgl.EnableVertexAttribute(attribute);
        }
    }

    public void Dispose()
    {
        if (capacity > 0) Rlgl.UnloadVertexBuffer(buffer);
    }
}
