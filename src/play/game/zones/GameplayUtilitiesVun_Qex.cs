namespace ToteTown.Play.Game;

/// <summary>Where pushed and scattered things end up.</summary>
public static class GameplayUtilitiesVun_Qex
{
    const float Clearance = 0.01f;

    /// <summary>The level unit vector from the agent to the target; zero when one stands on the other.</summary>
    public static Vector3 GetPushVector(Vector3 target, Vector3 agent) => (target - agent).Flat.Normalized;

    /// <summary>Where a push ends, short of any obstacle. The capsule is lifted, so that the ground does not stop it.</summary>
    public static Vector3 GetSafePushPosition(Vector3 position, Vector3 pushVector, float radius, float height, LayerMask layers)
    {
        var (direction, feet) = (pushVector.Normalized, position + Vector3.Up);
        var (bottom, top) = (feet + Vector3.Up * radius, feet + Vector3.Up * (height - radius));
        if (!Casts.Capsule(bottom, top, radius, direction, out var hit, pushVector.Length(), layers))
            return position + pushVector;

        Log.Info("Hit: " + hit.Collider?.SceneObject.Name);
        return position + direction * Math.Max(0, hit.Distance - Clearance);
    }

    /// <summary>A random value within a run of the equal segments into which a range is split.</summary>
    public static float GetRandomInSegmentRange(float a, float b, int segments, int first, int last)
    {
        if (segments <= 0) return a;
        float step = (b - a) / segments;
        (first, last) = (Math.Clamp(first, 0, segments - 1), Math.Clamp(last, 0, segments - 1));
        return Rng.Range(a + step * Math.Min(first, last), a + step * (Math.Max(first, last) + 1));
    }
}
