namespace ToteTown.Engine.Cameras;

/// <summary>Draws the virtual camera of its object in front of walls at once, and lets it out again gently.</summary>
public sealed class CameraCollision : Component
{
    /// <summary>Leave out characters and small props, or the view jumps whenever one passes behind the avatar.</summary>
    public required LayerMask obstacles;
    public float radius = 0.3f;

    /// <summary>How briskly the camera returns once the way is free.</summary>
    public float recovery = 5;

    float share = 1;

    internal Vector3 KeepClear(Vector3 target, Vector3 wanted)
    {
        var way = wanted - target;
        if (way == Vector3.Zero) return wanted;

        // A cast passes over a wall that it starts in, so thinner ones stand in for it when the target hugs one.
        float thinner = Math.Min(FreeShare(target, way, radius / 2), FreeShare(target, way, 0));
        float free = Math.Min(FreeShare(target, way, radius), thinner);
        share = Math.Min(free, Scalar.Lerp(share, 1, Scalar.Damping(recovery, Clock.UnscaledDelta)));
        return target + way * share;
    }

    float FreeShare(Vector3 from, Vector3 way, float thickness)
    {
        float length = way.Length(), margin = radius - thickness;
        return Casts.Sphere(from, thickness, way, out var hit, length + margin, obstacles, TriggerRule.Ignore)
            ? Math.Max(0, hit.Distance - margin) / length
            : 1;
    }
}
