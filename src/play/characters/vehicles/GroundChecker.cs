/*
 * Casts along the vehicle's own down to answer two separate questions. Check runs on demand and
 * keeps in Hit the first contact of the solid colliders. OnFrame casts a ray from each wheel,
 * gathers those that hit in touching, and derives Normal from them. GetOnGroundWheel chooses from
 * that same list, so it too is as old as the last frame's casts.
 */
namespace ToteTown.Play.Characters.Vehicles;

/// <summary>Finds whether a vehicle stands on the ground, and how that ground slopes.</summary>
public sealed class GroundChecker : Component
{
    /// <summary>Solids are cast a little thinner than they are, so as not to start in the ground or graze a wall.</summary>
    const float CastShare = 0.9f;

    public List<BoxCollider> boxes = [];
    public List<CapsuleCollider> capsules = [];
    public LayerMask GroundLayer;
    public float castDistance;
    public float slopeCastDistance;
    public float onGroundDistance;
    public float minGroundAngle;
    public float maxGroundAngle;
    public List<WheelCastConfigs> wheels = [];

    readonly List<WheelCastConfigs> touching = [];

    /// <summary>As of the last frame. Straight up where the ground is too steep to lean into.</summary>
    public Vector3 Normal { get; private set; } = Vector3.Up;

    public bool IsHit => Hit.Collider is not null;

    public CastHit Hit { get; private set; }

    public void Check()
    {
        Hit = default;
        // The first solid to hit wins, not the nearest, and capsules are cast only when no box has
        // hit.
        for (int i = 0; i < boxes.Count && !IsHit; i++) Hit = Cast(boxes[i]);
        for (int i = 0; i < capsules.Count && !IsHit; i++) Hit = Cast(capsules[i]);
    }

    /// <summary>The wheel nearest to ground that can be ridden on.</summary>
    public WheelCastConfigs? GetOnGroundWheel()
    {
        WheelCastConfigs? nearest = null;
        foreach (var wheel in touching)
        {
            // With no wheel chosen yet the limit is onGroundDistance, so a wheel at or beyond it
            // is passed over. On a tie the earlier wheel stays.
            if (wheel.HitDistance < (nearest?.HitDistance ?? onGroundDistance) && IsRideable(wheel.GroundNormal)) nearest = wheel;
        }
        return nearest;
    }

    protected override void OnFrame()
    {
        touching.Clear();
        foreach (var wheel in wheels)
        {
            if (wheel.Cast(Transform, slopeCastDistance, GroundLayer)) touching.Add(wheel);
        }

        // Two wheels on different slopes give the tilt of the line between their contacts: a rise
        // of 1 over a run of 1 leans the normal 45 degrees. From three up, the first three
        // contacts span a plane, and their order decides whether its normal points up or down.
        var normal = touching switch
        {
            [] => Vector3.Up,
            [var only] => only.GroundNormal,
            [var a, var b] when Vector3.Angle(a.GroundNormal, b.GroundNormal) < 1 => a.GroundNormal,
            [var a, var b] => Vector3.Up.ProjectOnPlane(a.HitPos - b.HitPos).Normalized,
            [var a, var b, var c, ..] => Vector3.Cross(b.HitPos - a.HitPos, c.HitPos - a.HitPos).Normalized,
        };
        Normal = IsRideable(normal) ? normal : Vector3.Up;
    }

    protected override void OnDisable()
    {
        touching.Clear();
        foreach (var wheel in wheels) wheel.Forget();
        (Hit, Normal) = (default, Vector3.Up);
    }

    /// <summary>
    /// Slope is measured from the world's up, whatever the vehicle's own tilt, and both limits are
    /// included.
    /// </summary>
    bool IsRideable(Vector3 normal) =>
        Vector3.Angle(normal, Vector3.Up) is var slope && slope >= minGroundAngle && slope <= maxGroundAngle;

    CastHit Cast(BoxCollider box)
    {
        var (center, halfSize) = (box.Transform.TransformPoint(box.Center), box.Size * CastShare / 2);
        Casts.Box(
            center, halfSize, Transform.Rotation, -Transform.Up, out var hit, castDistance, GroundLayer, TriggerRule.Ignore);
        return hit;
    }

    CastHit Cast(CapsuleCollider capsule)
    {
        var center = capsule.Transform.TransformPoint(capsule.Center);
        // From the centre to the middle of each round end: height 2 and radius 0.5 give 0.5. It is
        // laid along this object's forward, not the capsule's own axis.
        var reach = Transform.Forward * (capsule.Height / 2 - capsule.Radius);
        Casts.Capsule(
            center + reach, center - reach, capsule.Radius * CastShare, -Transform.Up, out var hit, castDistance, GroundLayer,
            TriggerRule.Ignore);
        return hit;
    }
}
