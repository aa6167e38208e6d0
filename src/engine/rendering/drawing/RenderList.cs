using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ToteTown.Engine.Rendering.Drawing;

/// <summary>
/// One picture's worth of drawing, culled, batched and in order. It is refilled every frame and then allocates nothing.
/// </summary>
public sealed class RenderList
{
    readonly List<(Mesh Mesh, Material Material, Instance Instance)> items = [];
    readonly List<long> order = [];
    readonly List<Instance> instances = [];
    readonly List<Batch> solid = [];
    readonly List<Batch> transparent = [];

    public View View { get; private set; }

    public bool IsForShadows { get; private set; }

    public int TriangleCount { get; private set; }

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>In runs of one material.</summary>
    public ReadOnlySpan<Batch> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>Farthest first.</summary>
    public ReadOnlySpan<Batch> Transparent => CollectionsMarshal.AsSpan(transparent);

    public Ribbons Ribbons { get; } = new();

    /// <summary>Takes in the running scene.</summary>
    public void Capture(in View view)
    {
        Begin(view);
        Stage.Current.Draw(this, view.Position);
        DebugLines.Draw(this);
        End();
    }

    /// <summary>Takes in what casts a shadow, in the detail that suits a camera at <paramref name="eye"/>.</summary>
    public void CaptureShadows(in View fromSun, Vector3 eye)
    {
        Begin(fromSun);
        IsForShadows = true;
        Stage.Current.Draw(this, eye);
        End();
    }

    public void Begin(in View view)
    {
        (View, IsForShadows, TriangleCount) = (view, false, 0);
        items.Clear();
        order.Clear();
        Ribbons.Clear();
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 pose, Color tint, float distance)
    {
        if (mesh.TriangleCount == 0 || material.Color.A <= 0 || (IsForShadows && material.IsTransparent)) return;
        TriangleCount += mesh.TriangleCount;
        order.Add((long)Rank(mesh, material, distance) << 32 | (uint)items.Count);
        items.Add((mesh, IsForShadows ? Material.Default : material, new Instance(pose, tint * material.Color)));
    }

    public void End()
    {
        instances.Clear();
        solid.Clear();
        transparent.Clear();
        order.Sort();
        foreach (long key in order)
        {
            var (mesh, material, instance) = items[(int)key];
            var batches = material.IsTransparent ? transparent : solid;
            if (batches is [.., var last] && last.Mesh == mesh && last.Material == material)
                batches[^1] = last with { Count = last.Count + 1 };
            else batches.Add(new Batch(mesh, material, instances.Count, 1));
            instances.Add(instance);
        }
    }

    // Solids fall into runs of one shader, material and mesh. Two that hash alike cost a batch more, and nothing worse.
    int Rank(Mesh mesh, Material material, float distance)
    {
        if (material.IsTransparent) return int.MaxValue - (int)Math.Min(distance * 64, 1 << 29);
        int look = IsForShadows ? 0 : (int)material.Pattern << 11 | (int)material.Finish << 8 | material.GetHashCode() & 0xFF;
        return look << 16 | RuntimeHelpers.GetHashCode(mesh) & 0xFFFF;
    }
}

/// <summary>A run of the list's instances that one call can draw.</summary>
public readonly record struct Batch(Mesh Mesh, Material Material, int First, int Count);

public readonly record struct Instance(Matrix4x4 Pose, Color Color);
