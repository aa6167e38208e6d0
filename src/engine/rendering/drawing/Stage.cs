/*
 * Holds what can be drawn and hands the visible part of it to a render list. Renderers come in
 * through Add, one by one, or through Merge, which pools them in chunks keyed by material, grid
 * cell and shadow casting. Draw culls chunks by their bounds, and single renderers also by detail,
 * distance and size. Each engine has its own instance, reached through Current.
 */
namespace ToteTown.Engine.Rendering.Drawing;

/// <summary>Everything that can be seen at present: what stands still in chunks, the rest one by one.</summary>
sealed class Stage
{
    const float ChunkSize = 16;

    static readonly EngineLocal<Stage> Instance = new(() => new());

    readonly List<Renderer> renderers = [];
    readonly Dictionary<(Material, int X, int Z, bool CastsShadow), Chunk> chunks = [];

    public static Stage Current => Instance.Value;

    public HashSet<LodGroup> LodGroups { get; } = [];

    public void Add(Renderer renderer)
    {
        renderer.StageSlot = renderers.Count;
        renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        // The last renderer fills the gap, so removal needs no search or shifting but does not
        // keep the order. Writing -1 comes after the move, because the removed renderer may itself
        // be the last.
        var last = renderers[renderer.StageSlot] = renderers[^1];
        last.StageSlot = renderer.StageSlot;
        renderer.StageSlot = -1;
        renderers.RemoveAt(renderers.Count - 1);
    }

    public void Merge(MeshRenderer renderer)
    {
        // Rounding centres cells on multiples of 16: a centre at X = 23 gives 1.44, so cell 1,
        // which spans about 8 to 24.
        var cell = Vector2.Round(renderer.Bounds.Center.XZ / ChunkSize);
        var key = (renderer.Material, (int)cell.X, (int)cell.Y, renderer.CastsShadow);
        if (!chunks.TryGetValue(key, out var chunk))
            chunk = chunks[key] = new Chunk(renderer.Material, renderer.CastsShadow, whenEmpty: () => chunks.Remove(key));
        chunk.Add(renderer);
    }

    /// <param name="eye">Where distances are measured from: the camera, also in a view from the sun.</param>
    public void Draw(RenderList list, Vector3 eye)
    {
        var view = list.View;
        if (!list.IsForShadows)
        {
            // Detail is chosen for the camera's view only; a shadow list uses the choice as it
            // stands.
            foreach (var group in LodGroups) group.Choose(view);
            foreach (var chunk in chunks.Values) chunk.ReleaseMoved();
        }

        foreach (var chunk in chunks.Values)
        {
            if (list.Concerns(chunk.Bounds)) chunk.Draw(list, Distance(chunk.Bounds, eye));
        }

        foreach (var renderer in renderers)
        {
            if (renderer.IsOutOfDetail || (list.IsForShadows && renderer is not MeshRenderer)) continue;
            var bounds = renderer.Bounds;
            if (!list.Concerns(bounds)) continue;
            float distance = Distance(bounds, eye);
            if (distance > renderer.MaxDistance) continue;
            if (renderer.IsPartOfAWhole || !IsSpeck(bounds, distance)) renderer.Draw(list, distance);
        }
    }

    /// <summary>Whether something is too small to be missed from that far away.</summary>
    public static bool IsSpeck(in Bounds bounds, float distance) => bounds.Size.Length() * Quality.DetailDistance * 4 < distance;

    /// <summary>
    /// Measured to the nearest point of the box, so it is 0 for a point inside.
    /// </summary>
    static float Distance(in Bounds bounds, Vector3 point) =>
        Vector3.Distance(Vector3.Clamp(point, bounds.Min, bounds.Max), point);
}
