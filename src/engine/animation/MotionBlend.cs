/*
 * Picks the pair of motions around the parameter's value and mixes both their rates and their
 * poses by the same share, so one count of cycles drives the two together. It does not override
 * RaiseEvents, so events on the blended clips are not raised.
 */
namespace ToteTown.Engine.Animation;

/// <summary>Mixes the two motions whose thresholds lie on either side of a float parameter, keeping them in step.</summary>
/// <param name="motions">In ascending order of threshold.</param>
public sealed class MotionBlend(string parameter, params (float Threshold, Motion Motion)[] motions) : Motion
{
    readonly int hash = Animator.Hash(parameter);

    internal override IEnumerable<string> Joints => motions.SelectMany(entry => entry.Motion.Joints);

    internal override float Rate(Animator animator)
    {
        var (below, above, share) = Neighbours(animator);
        return float.Lerp(below.Rate(animator), above.Rate(animator), share);
    }

    internal override void AddTo(Span<JointPose> poses, float cycles, float weight, Animator animator)
    {
        var (below, above, share) = Neighbours(animator);
        if (share < 1) below.AddTo(poses, cycles, weight * (1 - share), animator);
        if (share > 0) above.AddTo(poses, cycles, weight * share, animator);
    }

    (Motion Below, Motion Above, float Share) Neighbours(Animator animator)
    {
        float value = animator.GetFloat(hash);
        // With thresholds 0, 2 and 5 and a value of 3, upper moves from 1 to 2, giving the last
        // two motions and a share of a third. A lone motion becomes both neighbours.
        int upper = Math.Min(1, motions.Length - 1);
        while (upper < motions.Length - 1 && motions[upper].Threshold < value) upper++;
        var (below, above) = (motions[Math.Max(0, upper - 1)], motions[upper]);
        return (below.Motion, above.Motion, Scalar.InverseLerp(below.Threshold, above.Threshold, value));
    }
}
