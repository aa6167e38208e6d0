namespace ToteTown.Engine.Animation;

/// <summary>A movement of named joints. One that does not loop holds its last pose.</summary>
public sealed class AnimationClip(float seconds, bool loops = true) : Motion
{
    readonly List<(string Joint, int Hash, Func<float, JointPose> Pose)> tracks = [];
    readonly List<(float At, string Name)> events = [];

    internal override IEnumerable<string> Joints => tracks.Select(track => track.Joint);

    /// <param name="pose">The joint's pose as the clip runs from 0 to 1.</param>
    public AnimationClip Track(string joint, Func<float, JointPose> pose)
    {
        tracks.Add((joint, Animator.Hash(joint), pose));
        return this;
    }

    /// <summary>Tells the listener on the animator's object when the clip passes <paramref name="at"/>, from 0 up to 1.</summary>
    public AnimationClip Event(float at, string name)
    {
        events.Add((at, name));
        return this;
    }

    internal override void RaiseEvents(double from, double to, Animator animator)
    {
        foreach (var (at, name) in events)
        {
            double next = loops ? at + Math.Ceiling(from - at) : at;
            if (from <= next && next < to) animator.Get<IAnimationEventListener>()?.PatchEvent(name);
        }
    }

    internal override float Rate(Animator animator) => 1 / seconds;

    internal override void AddTo(Span<JointPose> poses, float cycles, float weight, Animator animator)
    {
        float progress = loops ? Scalar.Repeat(cycles, 1) : Scalar.Clamp01(cycles);
        foreach (var (_, hash, pose) in tracks) poses[animator.Controller.JointIndex(hash)] += pose(progress) * weight;
    }
}

public interface IAnimationEventListener
{
    void PatchEvent(string name);
}
