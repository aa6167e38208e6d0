namespace ToteTown.Engine.Animation;

/// <summary>A state machine. On the joints that its motions name, it overrides the layers below by its weight.</summary>
public sealed record AnimatorLayer(AnimatorState Initial)
{
    /// <summary>Each frame the first one that applies is taken.</summary>
    public AnimatorTransition[] Transitions { get; init; } = [];

    public float Weight { get; init; } = 1;

    internal IEnumerable<string> Joints =>
        Transitions.Select(transition => transition.To).Prepend(Initial).SelectMany(state => state.Motion.Joints).Distinct();
}

/// <summary>A motion under a name.</summary>
public sealed class AnimatorState(string name, Motion motion)
{
    public string Name => name;

    public Motion Motion => motion;

    /// <summary>The hash of a float parameter that multiplies the playback speed.</summary>
    public int? SpeedParameter { get; init; }

    /// <summary>Plays through once before any transition but an urgent one can leave it.</summary>
    public bool PlaysOut { get; init; }
}

/// <summary>A cross-fade from whatever is playing to another state.</summary>
public sealed record AnimatorTransition(AnimatorState To, Func<Animator, bool> When, float FadeSeconds = 0.12f)
{
    /// <summary>Also cuts short a state that plays out.</summary>
    public bool IsUrgent { get; init; }

    /// <summary>Also applies while its own state is playing, which then starts again.</summary>
    public bool Restarts { get; init; }
}
