/*
 * Keeps CurrentState equal to the animator's State integer and fires one movement trigger at a
 * time to announce changes. ChangeState suits callers that report the same state again and again,
 * since it drops repeats. Jump and Landing write the state themselves and fire their own trigger.
 * While IsDoingAction is set, those two do nothing and SwitchState writes only the integer.
 */
namespace ToteTown.Play.Characters.Demo;

/// <summary>Writes the demo character's state into the animator on its object.</summary>
public sealed class DemoCharacterAnimator : Component
{
    Vector2 strafe, targetStrafe;
    bool refreshState;

    public DemoAnimationState CurrentState { get; private set; }

    public bool IsDoingAction { get; set; }

    public bool IsCollecting { get; set; }

    Animator animator => field ??= Require<Animator>();

    public void SetState(DemoAnimationState state)
    {
        CurrentState = state;
        animator.SetInteger(AnimatorHashes.State, (int)state);
    }

    public void SwitchState(DemoAnimationState state)
    {
        SetState(state);
        if (!IsDoingAction) SetTrigger(AnimatorHashes.ChangeState);
    }

    public void ChangeState(DemoAnimationState state)
    {
        // A repeat is dropped here, so it cannot clear a Jump or Landing trigger that is still
        // pending.
        if (state == CurrentState && !refreshState) return;
        refreshState = false;
        SwitchState(state);
    }

    public void RefreshState() => refreshState = true;

    public void SetTrigger(int id)
    {
        // Clears the pending movement triggers first, so that the animator does not act on an
        // older one afterwards.
        AnimatorHashes.ResetTriggers(animator);
        animator.SetTrigger(id);
    }

    public void Jump()
    {
        if (IsDoingAction) return;
        SetState(DemoAnimationState.Falling);
        SetTrigger(AnimatorHashes.Jump);
    }

    public void Climb() => SetTrigger(AnimatorHashes.Climb);

    public void Landing(LandingType type)
    {
        if (IsDoingAction) return;
        SetState(DemoAnimationState.Locomotion);
        animator.SetInteger(AnimatorHashes.LandingType, (int)type);
        SetTrigger(AnimatorHashes.Landing);
    }

    public void SetStrafe(float x, float y) => targetStrafe = new(x, y);

    public void SetSpeed(float speed) => animator.Speed = speed;

    public void SetUnscale(bool unscale) => animator.UsesUnscaledTime = unscale;

    /// <summary>
    /// A flag left set when the component was disabled would otherwise go on blocking jumps and
    /// landings.
    /// </summary>
    protected override void OnEnable() => IsDoingAction = false;

    protected override void OnFrame()
    {
        // Closes a share of the gap: a tenth at a Delta of 0.02. Beyond 0.2 seconds the clamp
        // holds the share at 1, so the value cannot overshoot.
        strafe = Vector2.Lerp(strafe, targetStrafe, Scalar.Clamp01(Clock.Delta * 5));
        animator.SetFloat(AnimatorHashes.MoveX, strafe.X);
        animator.SetFloat(AnimatorHashes.MoveY, strafe.Y);
    }
}

public enum DemoAnimationState { Locomotion, Falling, ClimbLadder }
