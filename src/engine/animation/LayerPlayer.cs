/*
 * Holds one layer's current state and how many times its motion has played. Animator calls Advance
 * on all layers before BlendInto on any, so every layer judges its transitions on the same
 * parameters. Between frames, poses keeps the last blended result, from which the next fade
 * starts.
 */
namespace ToteTown.Engine.Animation;

/// <summary>One animator's progress through one layer.</summary>
sealed class LayerPlayer(AnimatorLayer layer, int[] joints, int jointCount)
{
    readonly JointPose[] poses = new JointPose[jointCount];

    // Fading from the last pose shown, not from the last state, lets a fade be interrupted without a jump.
    readonly JointPose[] fadeFrom = new JointPose[jointCount];
    float fadeSeconds;
    float fadeElapsed;
    double cycles;

    public AnimatorState State { get; private set; } = layer.Initial;

    public float Weight { get; set; } = layer.Weight;

    /// <summary>
    /// A fade of 0 seconds makes BlendInto show the initial state in full at once.
    /// </summary>
    public void Rewind(float startCycles) => (State, cycles, fadeSeconds) = (layer.Initial, startCycles, 0);

    public void Advance(Animator animator, float seconds)
    {
        TakeTransition(animator);
        float speed = State.SpeedParameter is { } parameter ? animator.GetFloat(parameter) : 1;
        double before = cycles;
        cycles += seconds * speed * State.Motion.Rate(animator);
        // A layer without weight keeps moving through its states but raises no events.
        if (Weight > 0) State.Motion.RaiseEvents(before, cycles, animator);
        fadeElapsed += seconds;

        // Whole cycles past the first change nothing, and would wear away the precision of a long-running loop.
        if (cycles >= 2) cycles = 1 + cycles % 1;
    }

    public void BlendInto(Span<JointPose> result, Animator animator)
    {
        if (Weight <= 0) return;
        Array.Clear(poses);
        State.Motion.AddTo(poses, (float)cycles, 1, animator);
        float faded = fadeElapsed < fadeSeconds ? Scalar.SmoothStep(fadeElapsed / fadeSeconds) : 1;
        foreach (int joint in joints)
        {
            // Written back into poses, not just the result, so that a transition during this fade
            // starts from the mixed pose.
            if (faded < 1) poses[joint] = JointPose.Lerp(fadeFrom[joint], poses[joint], faded);
            result[joint] = Weight < 1 ? JointPose.Lerp(result[joint], poses[joint], Weight) : poses[joint];
        }
    }

    void TakeTransition(Animator animator)
    {
        // The wrap in Advance takes 2.3 to 1.3, not to 0.3, so a state that has played out does
        // not become busy again.
        bool isBusy = State.PlaysOut && cycles < 1;
        foreach (var transition in layer.Transitions)
        {
            if (isBusy && !transition.IsUrgent || transition.To == State && !transition.Restarts) continue;
            if (!transition.When(animator)) continue;
            // Must come before BlendInto clears poses, which still holds the pose last blended.
            poses.CopyTo(fadeFrom, 0);
            (State, cycles, fadeSeconds, fadeElapsed) = (transition.To, 0, transition.FadeSeconds, 0);
            return;
        }
    }
}
