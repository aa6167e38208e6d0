/*
 * Decides whether the vehicle stands, falls or flies, and what its vertical speed is. In each
 * physics step CheckGround comes first, because Fall and then KeptToGround read the isGrounded it
 * sets. FallVelocity ties them together: Jump raises it, Fall changes it, and Move uses it as the
 * velocity's Y. IsFlying overrides the rest, counting as grounded and taking its vertical speed
 * from flyVelocity.
 */
namespace ToteTown.Play.Characters.Vehicles;

// Standing, jumping, falling, and keeping to slopes.
public sealed partial class PhysicVehicle
{
    const float NearGround = 0.5f;
    const float RestingFallVelocity = -1;
    const float SettleSharpness = 15;
    const float GroundPull = 4;
    const float UphillHelp = 2;

    float groundDistance, minFallVelocity;
    PhysicGroundRuk? standingPhysicGround;

    /// <summary>Carries the ground, and the fastest fall on the way down to it.</summary>
    public event Action<Collider, float>? OnEnterGround;

    public Collider? standingGround { get; private set; }

    public bool isGrounded { get; private set; } = true;

    /// <summary>Nothing in the game recoils.</summary>
    public bool RecoilOn { get; }

    public bool IsFlying { get; set; }

    /// <summary>From a jump until the next landing.</summary>
    public bool IsJumping { get; private set; }

    /// <summary>Positive on the way up.</summary>
    public float FallVelocity { get; private set; }

    public float flyVelocity { get; set; }

    public float Gravity => RecoilOn ? config.GravityRecoil : config.Gravity;

    /// <summary>
    /// A fall is cancelled before the force is added: at -6 a jump of 8 starts at 8, but at 3 it
    /// starts at 11.
    /// </summary>
    public void Jump(float force) => (IsJumping, FallVelocity) = (true, Math.Max(FallVelocity, 0) + force);

    public void RemoveGravity() => FallVelocity = 0;

    void CheckGround()
    {
        (standingPhysicGround, standingGround) = (null, null);
        if (IsFlying)
        {
            (IsJumping, isGrounded) = (false, true);
            return;
        }

        groundChecker.Check();
        // A rising vehicle is airborne even when the cast still hits, or a jump would end in its
        // first step, while the ground is within reach.
        if (groundChecker.Hit.Collider is not { } ground || FallVelocity >= 0)
        {
            isGrounded = false;
            return;
        }

        (standingGround, standingPhysicGround) = (ground, ground.Get<PhysicGroundRuk>());
        (IsJumping, groundDistance) = (false, groundChecker.Hit.Distance);
        // Raised only on the step of landing, before Fall overwrites minFallVelocity with the
        // speed at rest.
        if (!isGrounded) OnEnterGround?.Invoke(ground, minFallVelocity);
        isGrounded = true;
    }

    void Fall()
    {
        if (IsFlying)
        {
            (minFallVelocity, FallVelocity) = (0, flyVelocity);
        }
        else if (isGrounded)
        {
            // Rests at a slight fall rather than 0, since CheckGround takes only a negative
            // velocity as standing. A step of 0.02 s covers 0.3 of the gap, so -6 becomes -4.5.
            if (!IsJumping && groundDistance < NearGround)
                FallVelocity = Scalar.Lerp(FallVelocity, RestingFallVelocity, Clock.FixedDelta * SettleSharpness);
            minFallVelocity = FallVelocity;
        }
        else
        {
            FallVelocity = Math.Max(FallVelocity - Gravity * Clock.FixedDelta, config.MinFallVelocity);
            minFallVelocity = Math.Min(minFallVelocity, FallVelocity);
        }
    }

    Vector3 KeptToGround(Vector3 velocity)
    {
        if (!isGrounded || IsJumping || IsFlying || groundChecker.GetOnGroundWheel() is not { } wheel) return velocity;
        // The distance is measured from the cast point, so the point's own height is allowed for:
        // an offset of 0.3 holds the vehicle to the ground while the hit is nearer than 0.8.
        if (wheel.HitDistance >= wheel.CastOffset.Y + NearGround) return velocity;

        var along = velocity.ProjectOnPlane(wheel.GroundNormal).Normalized;
        // The flat speed is laid along the slope at full length, so climbing does not shorten it.
        // The downward pull grows with the gap under the wheel.
        var kept = along * velocity.Flat.Length() + Vector3.Down * GroundPull * wheel.HitDistance;
        // Going down, the faster of the two falls wins; otherwise a small level push is added.
        return kept.Y < 0 ? kept with { Y = Math.Min(FallVelocity, kept.Y) } : kept + along.Flat * UphillHelp;
    }
}
