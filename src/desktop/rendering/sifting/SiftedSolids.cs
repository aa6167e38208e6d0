using System.Threading;
using Raylib_cs;
using Material = ToteTown.Engine.Rendering.Material;

namespace ToteTown.Desktop.Rendering;

/// <summary>
/// Draws solids the way a software renderer likes them, as a pipeline of three stages: while this thread hands the driver
/// one slice, another sifts the next, and the driver's own threads fill in the pixels of the last.
/// </summary>
sealed unsafe class SiftedSolids : IDisposable, IThreadPoolWorkItem
{
    const int VerticesPerSlice = 20_000;
    const int Sifters = 2;

    /// <summary>A closed surface has two triangles for each vertex, and an open one fewer.</summary>
    const int IndicesPerVertex = 6;

    readonly InstanceBuffer asTheyAre = new();
    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer, indexBuffer;
    Slice[] slices = [];
    int count;

    /// <summary>
    /// The sifters queued and not yet done. One that starts late may still be at work in the next frame, and queuing more
    /// beside it would have more threads sift at once than there are workbenches for.
    /// </summary>
    int sifting;

    public SiftedSolids()
    {
        // The drawing thread sifts too, when it comes to a slice that no one has taken yet.
        Sieve.Prepare(Sifters + 1);
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, Sieve.Capacity * sizeof(PackedVertex), true);
        PackedVertex.Describe();
        indexBuffer = Rlgl.LoadVertexBufferElement(null, Sieve.Capacity * IndicesPerVertex * sizeof(ushort), true);
        asTheyAre.Fill([new(Matrix4x4.Identity, Engine.Maths.Color.White)]);
        asTheyAre.PointAt(0);
        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// Ground is few triangles and many pixels, so it goes ahead and keeps the driver busy while the first slice is sifted,
    /// unless shadows make its pixels too dear to draw and then cover.
    /// The seams of lava follow a model's own space, which sifting loses. Anything else must fit the buffers.
    /// </summary>
    public static bool Takes(in Batch batch) =>
        (batch.Material.Pattern == Pattern.None || Quality.Level == QualityLevel.High)
        && batch.Material.Finish != Finish.Lava
        && batch.Mesh.Vertices.Length <= Sieve.Capacity - VerticesPerSlice
        && batch.Mesh.Indices.Length <= IndicesPerVertex * batch.Mesh.Vertices.Length;

    /// <summary>Sets other threads to work on the batches that it <see cref="Takes"/>.</summary>
    public void Begin(RenderList list, in Raster raster)
    {
        Divide(list.Solid);
        foreach (var slice in slices.AsSpan(0, count)) slice.Open(list, raster);
        // Only this thread adds to the count, so it cannot pass the limit between the test and the increment.
        while (Volatile.Read(ref sifting) < Sifters)
        {
            Interlocked.Increment(ref sifting);
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
    }

    /// <returns>How many triangles were left to the driver.</returns>
    public int Draw(Action<Material> use)
    {
        int triangles = 0;
        foreach (var slice in slices.AsSpan(0, count))
        {
            slice.Finish();
            Draw(slice, use);
            Driver.StartDrawing();
            triangles += slice.Sieve.Indices.Length / 3;
        }
        return triangles;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        asTheyAre.Dispose();
    }

    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            foreach (var slice in slices) slice.TrySift();
        }
        finally
        {
            Interlocked.Decrement(ref sifting);
        }
    }

    void Divide(ReadOnlySpan<Batch> batches)
    {
        count = 0;
        foreach (var batch in batches)
        {
            if (!Takes(batch)) continue;
            for (int instance = batch.First; instance < batch.First + batch.Count; instance++)
            {
                if (count == 0 || slices[count - 1].VertexCount >= VerticesPerSlice)
                {
                    if (count == slices.Length) slices = [.. slices, new()];
                    slices[count++].Clear();
                }
                slices[count - 1].Add(batch with { First = instance, Count = 1 });
            }
        }
    }

    void Draw(Slice slice, Action<Material> use)
    {
        var sieve = slice.Sieve;
        if (sieve.Indices.IsEmpty) return;
        Rlgl.EnableVertexArray(array);
        fixed (void* vertices = sieve.Vertices, indices = sieve.Indices)
        {
            Rlgl.UpdateVertexBuffer(vertexBuffer, vertices, sieve.Vertices.Length * sizeof(PackedVertex), 0);
            Rlgl.UpdateVertexBufferElements(indexBuffer, indices, sieve.Indices.Length * sizeof(ushort), 0);
        }

        int start = 0;
        foreach (var (material, end) in slice.Runs)
        {
            if (end == start) continue;
            use(material);
            Rlgl.DrawVertexArrayElements(start, end - start, null);
            start = end;
        }
    }
}
