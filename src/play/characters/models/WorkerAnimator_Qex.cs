/*
 * Writes state, move value and triggers straight to the animator on its own object. ChangeState
 * drops repeats and, like SwitchState, sets only the State integer and fires no trigger. The move
 * value can jump at once through SetMoveSpeed, or ease through SetTargetSpeed followed by repeated
 * calls of UpdateMoveVect.
 */
namespace ToteTown.Play.Characters.Models;

/// <summary>Drives the animator of a worker's or pet's model. States are <see cref="CharacterAnimationState"/>s.</summary>
public sealed class WorkerAnimator_Qex : Component
{
    const float MoveSharpness = 5;

    float moveVect, targetMoveVect;
    bool refreshState;

    public Animator animator => field ??= Require<Animator>();

    public int CurrentState { get; private set; }

    public void SetState(int state)
    {
        CurrentState = state;
        animator.SetInteger(AnimatorHashes.State, state);
    }

    public void SwitchState(int state) => SetState(state);

    public void ChangeState(int state)
    {
        if (state == CurrentState && !refreshState) return;
        refreshState = false;
        SetState(state);
    }

    public void RefreshState() => refreshState = true;

    /// <summary>
    /// Sets the target too, or the next UpdateMoveVect would pull the value back toward the old
    /// one.
    /// </summary>
    public void SetMoveSpeed(float speed) => animator.SetFloat(AnimatorHashes.MoveY, moveVect = targetMoveVect = speed);

    public void SetTargetSpeed(float speed) => targetMoveVect = speed;

    /// <summary>Takes one physics step toward the target speed.</summary>
    public void UpdateMoveVect()
    {
        // With a step of 0.02 each call closes a tenth of the gap: from 0 toward 1 it gives 0.1,
        // then 0.19. The caller must run it once per physics step.
        moveVect = Scalar.Lerp(moveVect, targetMoveVect, Clock.FixedDelta * MoveSharpness);
        animator.SetFloat(AnimatorHashes.MoveY, moveVect);
    }

    public void SetSpeed(float speed) => animator.Speed = speed;

    public void SetUnscale(bool unscaled) => animator.UsesUnscaledTime = unscaled;

    public void SetTrigger(int hash)
    {
        ResetAllTrigger();
        animator.SetTrigger(hash);
    }

    public void ResetAllTrigger() => animator.ResetTrigger(AnimatorHashes.ChangeState);

    public void CancelAction()
    {
        StopAllRoutines();
        // Makes the next ChangeState write the integer again, even if the state is the one already
        // recorded.
        RefreshState();
    }

    protected override void OnWake() => animator.StopsOutOfView = true;
}
