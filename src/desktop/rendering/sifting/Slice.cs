using System.Threading;

namespace ToteTown.Desktop.Rendering;

/// <summary>A run of a render list's solid instances, sifted by whichever thread comes to it first.</summary>
sealed class Slice
{
    readonly List<Batch> batches = [];
    readonly Lock sifting = new();
    (RenderList List, Raster Raster)? job;

    public Sieve Sieve { get; } = new();

    /// <summary>Where in the sieve's indices each material ends.</summary>
    public List<(Material Material, int End)> Runs { get; } = [];

    public int VertexCount { get; private set; }

    public void Clear()
    {
        batches.Clear();
        VertexCount = 0;
    }

    public void Add(in Batch batch)
    {
        batches.Add(batch);
        VertexCount += batch.Count * batch.Mesh.Vertices.Length;
    }

    public void Open(RenderList list, in Raster raster)
    {
        lock (sifting) job = (list, raster);
    }

    /// <summary>Sifts the slice unless that has been done, or another thread is at it.</summary>
    public void TrySift()
    {
        if (!sifting.TryEnter()) return;
        try
        {
            Sift();
        }
        finally
        {
            sifting.Exit();
        }
    }

    /// <summary>Returns once the slice is sifted, by this thread or another.</summary>
    public void Finish()
    {
        lock (sifting) Sift();
    }

    void Sift()
    {
        if (job is not var (list, raster)) return;
        job = null;
        Sieve.Clear();
        Runs.Clear();
        foreach (var (mesh, material, first, count) in batches)
        {
            foreach (ref readonly var instance in list.Instances.Slice(first, count)) Sieve.Sift(mesh, instance, raster);
            if (Runs is [.., var last] && last.Material == material) Runs.RemoveAt(Runs.Count - 1);
            Runs.Add((material, Sieve.Indices.Length));
        }
    }
}
