/*
 * Bakes the meshes of its members into one world-space mesh per level of detail, built when Draw
 * first needs that level and dropped whenever a member joins or leaves. A member that moves only
 * raises a flag; ReleaseMoved later finds it by its transform's version and has it drawn by itself
 * again. That path comes back through Remove, which calls whenEmpty once no member is left.
 */
namespace ToteTown.Engine.Rendering.Drawing;

/// <summary>Neighbours that stand still and share a material, drawn as one mesh.</summary>
sealed class Chunk(Material material, bool castsShadow, Action whenEmpty)
{
    /// <summary>Where each level of detail begins, in detail distances. The first has the fine meshes, the last outlines.</summary>
    static readonly float[] LevelStarts = [0, 1, 2.5f, 5, 6.5f];

    readonly List<(MeshRenderer Renderer, Transform Transform, int Version)> members = [];
    readonly Mesh?[] levels = new Mesh[LevelStarts.Length];
    bool isDisturbed;

    public Bounds Bounds { get; private set; }

    public void Add(MeshRenderer renderer)
    {
        // Remove does not shrink these bounds; they start anew only when a renderer joins an empty
        // chunk.
        Bounds = members.Count == 0 ? renderer.Bounds : Bounds.Including(renderer.Bounds);
        members.Add((renderer, renderer.Transform, renderer.Transform.Version));
        renderer.Transform.Moved += Disturb;
        renderer.Chunk = this;
        Array.Clear(levels);
    }

    public void Remove(MeshRenderer renderer)
    {
        int index = 0;
        while (members[index].Renderer != renderer) index++;
        members.RemoveAt(index);
        renderer.Transform.Moved -= Disturb;
        renderer.Chunk = null;
        Array.Clear(levels);
        if (members.Count == 0) whenEmpty();
    }

    public void ReleaseMoved()
    {
        if (!isDisturbed) return;
        isDisturbed = false;
        // Runs backwards because StopBeingStatic calls Remove, which takes the entry out of this
        // list.
        for (int i = members.Count - 1; i >= 0; i--)
        {
            if (members[i].Transform.Version != members[i].Version) members[i].Renderer.StopBeingStatic();
        }
    }

    public void Draw(RenderList list, float distance)
    {
        if (list.IsForShadows && !castsShadow) return;
        // With a detail distance of 8 the levels begin at 0, 8, 20, 40 and 52, so a distance of 30
        // steps down from 4 to 2. Shadows stop at 1.
        int level = LevelStarts.Length - 1;
        while (level > (list.IsForShadows ? 1 : 0) && distance < LevelStarts[level] * Quality.DetailDistance) level--;
        list.Add(levels[level] ??= Merge(level), material, Matrix4x4.Identity, Color.White, distance);
    }

    void Disturb() => isDisturbed = true;

    Mesh Merge(int level)
    {
        var writer = new MeshWriter(detail: 1, isFar: level > 0) { IsSkyline = level == LevelStarts.Length - 1 };
        float distance = 1.5f * LevelStarts[level] * Quality.DetailDistance;
        var shown = members.FindAll(member => !Stage.IsSpeck(member.Renderer.Bounds, distance));
        writer.MakeRoomFor(shown.Select(member => member.Renderer.Mesh));
        foreach (var (renderer, transform, _) in shown)
        {
            writer.Begin(transform.LocalToWorld, Color.White, shine: 0, smoothness: 1);
            writer.Add(renderer.Mesh);
        }
        return writer.ToMesh();
    }
}
