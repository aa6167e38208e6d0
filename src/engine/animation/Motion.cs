namespace ToteTown.Engine.Animation;

/// <summary>What a state plays: a clip, or a blend of other motions.</summary>
public abstract class Motion
{
    /// <summary>The names of the joints that it moves.</summary>
    internal abstract IEnumerable<string> Joints { get; }

    /// <summary>How many times it plays in a second.</summary>
    internal abstract float Rate(Animator animator);

    /// <summary>Adds its pose after <paramref name="cycles"/> plays, times the weight, to the joints' poses.</summary>
    internal abstract void AddTo(Span<JointPose> poses, float cycles, float weight, Animator animator);

    /// <summary>Raises the events that lie from one count of plays up to another.</summary>
    internal virtual void RaiseEvents(double from, double to, Animator animator) { }
}
