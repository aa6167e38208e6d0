namespace ToteTown.Play.Characters.Demo;

/// <summary>Writes the demo character's state into the animator on its object.</summary>
public sealed class DemoCharacterAnimator : Component
{
    static readonly int MoveXHash = Animator.Hash("MoveX");
    static readonly int MoveYHash = Animator.Hash("MoveY");
    static readonly int ClimbHash = Animator.Hash("Climb");
    static readonly int ChangeStateHash = Animator.Hash("ChangeState");
    static readonly int StateHash = Animator.Hash("State");
    static readonly int LandingTypeHash = Animator.Hash("LandingType");
    static readonly int LandingHash = Animator.Hash("Landing");
    static readonly int JumpHash = Animator.Hash("Jump");

    Vector2 strafe, targetStrafe;
    bool refreshState;

    public DemoAnimationState CurrentState { get; private set; }

    public bool IsDoingAction { get; set; }

    public bool IsCollecting { get; set; }

    Animator animator => field ??= Require<Animator>();

    public void SetState(DemoAnimationState state)
    {
        CurrentState = state;
        animator.SetInteger(StateHash, (int)state);
    }

    public void SwitchState(DemoAnimationState state)
    {
        SetState(state);
        if (!IsDoingAction) SetTrigger(ChangeStateHash);
    }

    public void ChangeState(DemoAnimationState state)
    {
        if (state == CurrentState && !refreshState) return;
        refreshState = false;
        SwitchState(state);
    }

    public void RefreshState() => refreshState = true;

    public void SetTrigger(int id)
    {
        foreach (int pending in (ReadOnlySpan<int>)[LandingHash, ChangeStateHash, JumpHash, ClimbHash])
            animator.ResetTrigger(pending);
        animator.SetTrigger(id);
    }

    public void Jump()
    {
        if (IsDoingAction) return;
        SetState(DemoAnimationState.Falling);
        SetTrigger(JumpHash);
    }

    public void Climb() => SetTrigger(ClimbHash);

    public void Landing(LandingType type)
    {
        if (IsDoingAction) return;
        SetState(DemoAnimationState.Locomotion);
        animator.SetInteger(LandingTypeHash, (int)type);
        SetTrigger(LandingHash);
    }

    public void SetStrafe(float x, float y) => targetStrafe = new(x, y);

    public void SetSpeed(float speed) => animator.Speed = speed;

    public void SetUnscale(bool unscale) => animator.UsesUnscaledTime = unscale;

    protected override void OnEnable() => IsDoingAction = false;

    protected override void OnFrame()
    {
        strafe = Vector2.Lerp(strafe, targetStrafe, Scalar.Clamp01(Clock.Delta * 5));
        animator.SetFloat(MoveXHash, strafe.X);
        animator.SetFloat(MoveYHash, strafe.Y);
    }
}

public enum DemoAnimationState { Locomotion, Falling, ClimbLadder }
