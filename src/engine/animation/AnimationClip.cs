namespace ToteTown.Engine.Animation;

/// <summary>A movement of named joints. One that does not loop holds its last pose.</summary>
public sealed class AnimationClip(float seconds, bool loops = true) : Motion
{
    readonly List<(string Joint, int Hash, Func<float, JointPose> Pose)> tracks = [];

    internal override IEnumerable<string> Joints => tracks.Select(track => track.Joint);

    /// <param name="pose">The joint's pose as the clip runs from 0 to 1.</param>
    public AnimationClip Track(string joint, Func<float, JointPose> pose)
    {
        tracks.Add((joint, Animator.Hash(joint), pose));
        return this;
    }

    internal override float Rate(Animator animator) => 1 / seconds;

    internal override void AddTo(Span<JointPose> poses, float cycles, float weight, Animator animator)
    {
        float progress = loops ? Scalar.Repeat(cycles, 1) : Scalar.Clamp01(cycles);
        foreach (var (_, hash, pose) in tracks) poses[animator.Controller.JointIndex(hash)] += pose(progress) * weight;
    }
}
