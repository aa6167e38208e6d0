/*
 * Keeps one cast point, in the vehicle's local space, with the result of its latest ray, which
 * Cast refreshes and Forget clears.
 */
namespace ToteTown.Play.Characters.Vehicles;

/// <summary>A point from which a vehicle feels for the ground, and what it last found there.</summary>
public sealed class WheelCastConfigs
{
    public Vector3 CastOffset;

    CastHit hit;

    public bool IsHitGround { get; private set; }

    public Vector3 HitPos => hit.Point;

    public Vector3 GroundNormal => hit.Normal;

    public Collider? HitCollider => hit.Collider;

    public float HitDistance => hit.Distance;

    public Vector3 GetCastPos(Transform vehicle) => vehicle.TransformPoint(CastOffset);

    public void Forget() => (hit, IsHitGround) = (default, false);

    public bool Cast(Transform vehicle, float distance, LayerMask layers)
    {
        IsHitGround = Casts.Ray(GetCastPos(vehicle), -vehicle.Up, out var found, distance, layers, TriggerRule.Ignore);
        // A miss leaves the older hit in place, so the hit properties describe the present ground
        // only while IsHitGround is true.
        if (IsHitGround) hit = found;
        return IsHitGround;
    }
}
