namespace ToteTown.Desktop.Rendering;

/// <summary>The meshes on the graphics card. One that goes unseen for a while is let go.</summary>
sealed class MeshCache : IDisposable
{
    const int FramesKept = 600;

    readonly Dictionary<Mesh, GpuMesh> meshes = [];
    readonly InstanceBuffer instances = new();
    readonly SiftedSolids? sifted = DriverLog.IsSoftwareRenderer ? new() : null;
    long frame;

    /// <summary>Readies the batches of <paramref name="list"/> for drawing.</summary>
    public void Load(RenderList list) => instances.Fill(list.Instances);

    /// <param name="use">Readies the shader for a material.</param>
    /// <returns>How many triangles were handed to the driver.</returns>
    public int DrawSolids(RenderList list, in Raster raster, Action<Material> use)
    {
        sifted?.Begin(list, raster);
        int triangles = 0;
        foreach (var batch in list.Solid)
        {
            if (sifted is not null && SiftedSolids.Takes(batch)) continue;
            use(batch.Material);
            Draw(batch);
            triangles += batch.Count * batch.Mesh.TriangleCount;
        }
        Driver.StartDrawing();
        return triangles + (sifted?.Draw(use) ?? 0);
    }

    public void Draw(in Batch batch)
    {
        if (!meshes.TryGetValue(batch.Mesh, out var mesh)) mesh = meshes[batch.Mesh] = new GpuMesh(batch.Mesh);
        mesh.LastUsed = frame;
        mesh.Draw(instances, batch.First, batch.Count);
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (mesh, uploaded) in meshes)
        {
            if (frame - uploaded.LastUsed > FramesKept && meshes.Remove(mesh)) uploaded.Dispose();
        }
    }

    public void Clear()
    {
        foreach (var mesh in meshes.Values) mesh.Dispose();
        meshes.Clear();
    }

    public void Dispose()
    {
        Clear();
        instances.Dispose();
        sifted?.Dispose();
    }
}
