namespace ToteTown.Engine.Physics;

/// <summary>Sends a ray or a solid to the first collider in its way. Colliders that it starts in are passed over.</summary>
public static class Casts
{
    const float LongestReach = 1e5f;

    public static bool Ray(
        Vector3 origin, Vector3 direction, out CastHit hit, float distance, LayerMask layers, TriggerRule triggers = default) =>
        Sphere(origin, 0, direction, out hit, distance, layers, triggers);

    public static bool Sphere(
        Vector3 center, float radius, Vector3 direction, out CastHit hit, float distance, LayerMask layers,
        TriggerRule triggers = default) =>
        First(Convex.Sphere(center, radius), direction, distance, new(layers, triggers), out hit);

    public static bool Box(
        Vector3 center, Vector3 halfSize, Quaternion rotation, Vector3 direction, out CastHit hit, float distance,
        LayerMask layers, TriggerRule triggers = default) =>
        First(new Convex(center, rotation, halfSize).Softened(0.01f), direction, distance, new(layers, triggers), out hit);

    /// <summary><paramref name="a"/> and <paramref name="b"/> are the centres of the capsule's two ends.</summary>
    public static bool Capsule(
        Vector3 a, Vector3 b, float radius, Vector3 direction, out CastHit hit, float distance, LayerMask layers,
        TriggerRule triggers = default) =>
        First(Convex.Capsule(a, b, radius), direction, distance, new(layers, triggers), out hit);

    /// <param name="overlapBlocks">Whether pressing deeper into a collider that the solid starts in is a hit.</param>
    internal static bool First(
        in Convex solid, Vector3 direction, float reach, in ColliderFilter filter, out CastHit hit, bool overlapBlocks = false)
    {
        hit = default;
        (direction, reach) = (direction.Normalized, Math.Min(reach, LongestReach));
        var (start, travel) = (solid.Bounds, direction * reach);
        foreach (var entry in ColliderIndex.Current.Near(start.Including(new(start.Min + travel, start.Max + travel)), filter))
        {
            if (!Separation.Sweep(solid, direction, reach, entry.Shape, out float distance, out var contact)) continue;
            if (distance == 0 && contact.Gap < 0 && !overlapBlocks) continue;
            if (hit.Collider is not null && distance >= reach) continue;
            hit = new(entry.Collider, contact.Point, contact.Normal, reach = distance);
        }
        return hit.Collider is not null;
    }
}
