/*
 * Hashes the parameter names once, so that the drivers pass integers instead of hashing strings on
 * each call. The names must match the parameters in the animators.
 */
namespace ToteTown.Play.Characters.Models;

/// <summary>The parameters through which characters steer their animators.</summary>
static class AnimatorHashes
{
    public static readonly int Climb = Animator.Hash("Climb");
    public static readonly int MoveX = Animator.Hash("MoveX");
    public static readonly int MoveY = Animator.Hash("MoveY");
    public static readonly int ChangeState = Animator.Hash("ChangeState");
    public static readonly int State = Animator.Hash("State");
    public static readonly int LandingType = Animator.Hash("LandingType");
    public static readonly int Landing = Animator.Hash("Landing");
    public static readonly int Jump = Animator.Hash("Jump");
    public static readonly int Steering = Animator.Hash("Steering");
    public static readonly int Grounded = Animator.Hash("Grounded");
    public static readonly int Restart = Animator.Hash("Restart");

    public static void ResetTriggers(Animator? animator)
    {
        // Clears the triggers that replace one another, and does nothing without an animator. A
        // new trigger of that kind must join this list, or it can stay pending after a later one
        // is set.
        foreach (int trigger in (ReadOnlySpan<int>)[Landing, ChangeState, Jump, Climb]) animator?.ResetTrigger(trigger);
    }
}
