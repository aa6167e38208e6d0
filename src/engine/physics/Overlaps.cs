namespace ToteTown.Engine.Physics;

/// <summary>Whether a solid touches any collider; <c>found</c>, when given, gets all of them, oldest first.</summary>
public static class Overlaps
{
    public static bool Sphere(
        Vector3 center, float radius, LayerMask layers, List<Collider>? found = null, TriggerRule triggers = default) =>
        Find(Convex.Sphere(center, radius), new(layers, triggers), found);

    /// <summary><paramref name="a"/> and <paramref name="b"/> are the centres of the capsule's two ends.</summary>
    public static bool Capsule(
        Vector3 a, Vector3 b, float radius, LayerMask layers, List<Collider>? found = null, TriggerRule triggers = default) =>
        Find(Convex.Capsule(a, b, radius), new(layers, triggers), found);

    /// <summary>A box turned by <paramref name="rotation"/>, reaching <paramref name="halfSize"/> out from its centre.</summary>
    public static bool Box(
        Vector3 center, Vector3 halfSize, Quaternion rotation, LayerMask layers, List<Collider>? found = null,
        TriggerRule triggers = default) =>
        Find(new Convex(center, rotation, halfSize), new(layers, triggers), found);

    internal static bool Find(in Convex solid, in ColliderFilter filter, List<Collider>? found)
    {
        found?.Clear();
        foreach (var entry in ColliderIndex.Current.Near(solid.Bounds, filter))
        {
            if (!Separation.Overlap(solid, entry.Shape)) continue;
            if (found is null) return true;
            found.Add(entry.Collider);
        }
        return found is { Count: > 0 };
    }
}
