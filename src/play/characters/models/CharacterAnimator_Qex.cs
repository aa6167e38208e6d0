/*
 * Drives whichever animator the inherited container holds; without one, CurrentState still changes
 * but nothing is written. ChangeState drops repeats, then goes through SwitchState to SetState and
 * the ChangeState trigger. Jump and Landing skip that path and pair SetState with a trigger of
 * their own.
 */
namespace ToteTown.Play.Characters.Models;

/// <summary>Drives a humanoid on foot: its state, a smoothed move value, and the triggers of jumps and landings.</summary>
public sealed class CharacterAnimator_Qex : HumanoidAnimator
{
    const float StrafeSharpness = 5;

    Vector2 strafe, targetStrafe;
    bool refreshState;

    public CharacterAnimationState CurrentState { get; private set; }

    public override void SetAnimator(Animator? animator)
    {
        base.SetAnimator(animator);
        // The new animator is taken to start in Locomotion. A character in mid-air thus gets its
        // next ChangeState to Falling through, where the old value would have made it a repeat.
        // The base call has already raised OnChangeAnimator, so its listeners still read the old
        // state.
        CurrentState = CharacterAnimationState.Locomotion;
    }

    public void ChangeState(CharacterAnimationState state)
    {
        if (state == CurrentState && !refreshState) return;
        refreshState = false;
        SwitchState(state);
    }

    public void SwitchState(CharacterAnimationState state)
    {
        SetState(state);
        SetTrigger(AnimatorHashes.ChangeState);
    }

    public void SetState(CharacterAnimationState state)
    {
        CurrentState = state;
        container.SetInteger(AnimatorHashes.State, (int)state);
    }

    /// <summary>Makes the next <see cref="ChangeState"/> count even if the state is the same.</summary>
    public void RefreshState() => refreshState = true;

    /// <summary>Replaces whichever trigger is pending.</summary>
    public void SetTrigger(int hash)
    {
        ResetAllTrigger();
        container.SetTrigger(hash);
    }

    public void ResetAllTrigger() => AnimatorHashes.ResetTriggers(container.animator);

    public void Landing(LandingType type)
    {
        // With the state already set to Locomotion, a ChangeState to Locomotion that follows
        // counts as a repeat and leaves the Landing trigger pending.
        SetState(CharacterAnimationState.Locomotion);
        container.SetInteger(AnimatorHashes.LandingType, (int)type);
        SetTrigger(AnimatorHashes.Landing);
    }

    public void Jump()
    {
        SetState(CharacterAnimationState.Falling);
        SetTrigger(AnimatorHashes.Jump);
    }

    public void Climb() => SetTrigger(AnimatorHashes.Climb);

    public void SetStrafe(float x, float y) => targetStrafe = new(x, y);

    protected override void OnFrame()
    {
        // At a Delta of 0.02 this closes a tenth of the gap. The clamp stops long frames from
        // overshooting the target.
        strafe = Vector2.Lerp(strafe, targetStrafe, Scalar.Clamp01(Clock.Delta * StrafeSharpness));
        container.SetFloat(AnimatorHashes.MoveX, strafe.X);
        container.SetFloat(AnimatorHashes.MoveY, strafe.Y);
    }
}
