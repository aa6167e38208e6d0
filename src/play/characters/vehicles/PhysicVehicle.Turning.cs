/*
 * Turns the body in two stages at each physics step. GetRotation moves targetRotation a limited
 * step toward the wanted heading and tilt, then RotateWithTorque spins the body toward it as a
 * damped spring. The target is kept apart from the body's real rotation, so a knock disturbs the
 * body but not the target it returns to.
 */
namespace ToteTown.Play.Characters.Vehicles;

// The rotation that the body should have, and the spring that pulls it there.
public sealed partial class PhysicVehicle
{
    const float SmallestTurn = 0.1f;

    Quaternion targetRotation = Quaternion.Identity;

    bool IsSteered => moveDirection.LengthSquared() > 0.01f;

    /// <summary>One physics step's worth of turning. The speeds are for pitch, yaw and roll.</summary>
    public static Quaternion LerpTo(Quaternion current, Quaternion target, Vector3 speeds)
    {
        var (from, to, most) = (current.EulerAngles, target.EulerAngles, speeds * Clock.FixedDelta);
        // Differences take the short way round: from 350 to 10 is 20, not -340. At 90 degrees a
        // second and a 0.02 s step, 1.8 of that is turned.
        var turn = new Vector3(Scalar.DeltaAngle(from.X, to.X), Scalar.DeltaAngle(from.Y, to.Y), Scalar.DeltaAngle(from.Z, to.Z));
        return Quaternion.Euler(from + Vector3.Clamp(turn, -most, most));
    }

    public void SetRotation(Quaternion rotation)
    {
        // Both are set, or the spring would pull the body back to the old target.
        physicBody.Rotation = targetRotation = rotation;
        physicBody.AngularVelocity = Vector3.Zero;
    }

    public void RotateWithTorque(Quaternion target)
    {
        float angle = Quaternion.Angle(physicBody.Rotation, target);
        if (!float.IsFinite(angle) || angle < SmallestTurn) return;

        var turn = target * Quaternion.Inverse(physicBody.Rotation);
        // A quaternion and its negative are the same rotation; flipping the axis when W is
        // negative keeps to the shorter turn, which is the one angle measures.
        var axis = new Vector3(turn.X, turn.Y, turn.Z).Normalized * (turn.W < 0 ? -1 : 1);
        physicBody.AccelerateSpin(
            axis * angle * Scalar.ToRadians * config.SpringStrength - physicBody.AngularVelocity * config.DampingStrength);
    }

    Quaternion GetRotation()
    {
        // Without steering, the last heading is kept while pitch and roll return to level.
        var wanted = IsSteered
            ? Quaternion.LookRotation(moveDirection.Flat)
            : Quaternion.Euler(0, targetRotation.EulerAngles.Y, 0);
        if (groundChecker is { IsHit: true, Normal: var normal })
            wanted = Quaternion.LookRotation((wanted * Vector3.Forward).ProjectOnPlane(normal), normal);

        float tiltSpeed = isGrounded ? config.LerpGroundRotationSpeed : config.LerpAirRotationSpeed;
        return LerpTo(targetRotation, wanted, new(tiltSpeed, config.SteeringSpeed, tiltSpeed));
    }
}
