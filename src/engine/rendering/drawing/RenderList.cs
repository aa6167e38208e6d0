using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ToteTown.Engine.Rendering.Drawing;

/// <summary>
/// One picture's worth of drawing, culled, batched and in order. It is refilled every frame and then allocates nothing.
/// </summary>
public sealed class RenderList
{
    /// <summary>Each band of distance reaches twice as far as the one before.</summary>
    const float NearestBand = 4;

    /// <summary>How far below the ground's usual height a shadow is still looked for.</summary>
    const float DeepestShadow = 4;

    readonly List<(Mesh Mesh, Material Material, Instance Instance)> items = [];
    readonly List<long> order = [];
    readonly List<Instance> instances = [];
    readonly List<Batch> solid = [];
    readonly List<Batch> transparent = [];
    View onlooker;

    public View View { get; private set; }

    public bool IsForShadows { get; private set; }

    public int TriangleCount { get; private set; }

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>Roughly nearest first, so that what is hidden is not shaded. Ground comes last, topmost first.</summary>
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

    /// <summary>Takes in what casts a shadow into the view of <paramref name="camera"/>, in the detail that suits it.</summary>
    public void CaptureShadows(in View fromSun, in View camera)
    {
        Begin(fromSun);
        (IsForShadows, onlooker) = (true, camera);
        Stage.Current.Draw(this, camera.Position);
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

    /// <summary>Whether anything inside the box can change the picture.</summary>
    internal bool Concerns(in Bounds bounds)
    {
        if (!View.Sees(bounds)) return false;
        if (!IsForShadows) return true;
        var rays = View.Rotation * Vector3.Forward;
        var cast = rays * (Math.Max(bounds.Max.Y, 0) + DeepestShadow) / Math.Max(-rays.Y, 0.1f);
        return onlooker.Sees(bounds.Including(new(bounds.Min + cast, bounds.Max + cast)));
    }

    // Within a band of distance, solids fall into runs of one shader, material and mesh. Two that hash alike cost a batch more,
    // and nothing worse.
    int Rank(Mesh mesh, Material material, float distance)
    {
        if (material.IsTransparent) return int.MaxValue - (int)Math.Min(distance * 64, 1 << 29);
        int shape = RuntimeHelpers.GetHashCode(mesh) & 0xFFFF;
        if (IsForShadows) return shape;

        int paint = material.GetHashCode() & 0xFF;
        if (material.Pattern != Pattern.None)
            return 7 << 27 | (int)Math.Clamp(8192 - mesh.Bounds.Max.Y * 200, 0, 16383) << 8 | paint;
        int band = BitOperations.Log2((uint)Math.Min(distance / NearestBand, 64));
        return band << 27 | (int)material.Finish << 24 | paint << 16 | shape;
    }
}

/// <summary>A run of the list's instances that one call can draw.</summary>
public readonly record struct Batch(Mesh Mesh, Material Material, int First, int Count);

public readonly record struct Instance(Matrix4x4 Pose, Color Color);
