/*
 * Holds a current and a target value for speed, steering and footing. The setters store only
 * targets; OnFrame moves the current values toward them and writes the results to the container,
 * so a target may be set at any rate without a visible jump.
 */
namespace ToteTown.Play.Characters.Vehicles;

/// <summary>Drives a humanoid on a bike, easing it toward the bike's speed, steering and footing.</summary>
public sealed class DriveAnimator : HumanoidAnimator
{
    const float SpeedSharpness = 25;
    const float SteeringSharpness = 7;
    const float GroundSharpness = 10;

    float moveSpeed, targetMoveSpeed;
    float steering, targetSteering;
    float groundWeight, targetGroundWeight;

    public override void SetAnimator(Animator? animator)
    {
        base.SetAnimator(animator);
        RestartAnimation();
    }

    public void RestartAnimation() => container.SetTrigger(AnimatorHashes.Restart);

    public void SetSteering(float value) => targetSteering = value;

    public void SetIsGrounded(bool isGrounded) => targetGroundWeight = isGrounded ? 1 : 0;

    public void SetTargetMoveSpeed(float value) => targetMoveSpeed = value;

    protected override void OnFrame()
    {
        // Each step covers frame time times sharpness of the gap that is left: at 0.02 s that is
        // 0.5 for speed, 0.14 for steering and 0.2 for footing.
        moveSpeed = Scalar.Lerp(moveSpeed, targetMoveSpeed, Clock.Delta * SpeedSharpness);
        steering = Scalar.Lerp(steering, targetSteering, Clock.Delta * SteeringSharpness);
        groundWeight = Scalar.Lerp(groundWeight, targetGroundWeight, Clock.Delta * GroundSharpness);
        container.SetFloat(AnimatorHashes.MoveY, moveSpeed);
        container.SetFloat(AnimatorHashes.Steering, steering);
        container.SetFloat(AnimatorHashes.Grounded, groundWeight);
    }
}
