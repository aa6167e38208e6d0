/*
 * Routes jump, climb and ground events to the animator as triggers, picks the lasting state after
 * each controller pass, and sets the strafe target every frame.
 */
namespace ToteTown.Play.Characters.Demo;

/// <summary>Tells the demo's animator what its character is doing.</summary>
public sealed class DemoAnimatorController : Component
{
    public required DemoCharacterAnimator animator;
    public required SimpleCharacterController controller;
    public required LadderCheck ladderCheck;
    public required CharacterJump jumpAbility;
    public CharacterClimb? climbAbility;
    public float landHardVelocity;
    public float landNormalVelocity;

    protected override void OnStart()
    {
        jumpAbility.OnStartJump += animator.Jump;
        climbAbility?.OnStartClimb += animator.Climb;
        controller.OnFinishProcess += UpdateState;
        controller.OnEnterGround += Land;
    }

    /// <summary>
    /// On a ladder the input's own length counts, uncapped. Elsewhere a move direction of length
    /// 1.4 is cut to 1.
    /// </summary>
    protected override void OnFrame() => animator.SetStrafe(0, ladderCheck.IsClimbingLadder
        ? controller.MoveInput.Length()
        : Math.Min(controller.MoveDirection.Length(), 1));

    void UpdateState()
    {
        if (!controller.IsActivated) return;
        // The ladder is tested first, so a climber who is off the ground does not count as
        // falling.
        animator.ChangeState(
            ladderCheck.IsClimbingLadder ? DemoAnimationState.ClimbLadder
            : !controller.IsGrounded || controller.IsJumping ? DemoAnimationState.Falling
            : DemoAnimationState.Locomotion);
    }

    void Land(CastHit hit, float velocity)
    {
        // Falls are negative, and Hard comes first because a hard fall passes both tests. With
        // limits of -20 and -8, a fall of -12 is Normal and -3 plays nothing.
        if (velocity <= landHardVelocity) animator.Landing(LandingType.Hard);
        else if (velocity <= landNormalVelocity) animator.Landing(LandingType.Normal);
    }
}
