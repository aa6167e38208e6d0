namespace ToteTown.Content.Kit;

/// <summary>
/// Holds a chaser that gives chase so far within its territory that its reach ends at the border: whoever has got off the
/// ground that it guards, if only just, is out of its reach. It must be added after the chase, so as to move last.
/// </summary>
public sealed class Tether : Component
{
    public required Collider territory;

    /// <summary>From its middle to the middle of the farthest player that it touches.</summary>
    public float reach;

    ChaseEnemy_Qex Chaser => field ??= Require<ChaseEnemy_Qex>();

    protected override void OnFrame()
    {
        if (!Chaser.IsChasing) return;
        var (at, bounds) = (Transform.Position, territory.Bounds);
        Transform.Position = at with { X = Within(at.X, bounds.Min.X, bounds.Max.X), Z = Within(at.Z, bounds.Min.Z, bounds.Max.Z) };
    }

    /// <summary>In the middle of ground too narrow to keep clear of both edges.</summary>
    float Within(float value, float min, float max) =>
        max - min > 2 * reach ? Math.Clamp(value, min + reach, max - reach) : (min + max) / 2;
}
