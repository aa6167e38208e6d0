/*
 * Builds the animator controllers that the creature kit picks from by gait. Each gait pairs a
 * resting motion with a running one, and Moving sets the pair among states for air, ladder and
 * death. Clips pose joints as functions of t, the share of the clip played. Models of one gait
 * share its controller, but each has its own Animator.
 */
using static ToteTown.Content.Models.Joints;
using static ToteTown.Content.Models.Rhythm;
using static ToteTown.Engine.Animation.JointPose;

namespace ToteTown.Content.Models;

/// <summary>How creatures move: a controller for each gait. Off the ground they fly, or would like to.</summary>
static class CreatureClips
{
    public static AnimatorController Trotting { get; } = Moving(Idle(), Trot());

    /// <summary>
    /// Trot() makes a new clip at each call, so the roll added here stays out of Trotting.
    /// </summary>
    public static AnimatorController Waddling { get; } = Moving(Idle(), Trot().Track(Root, t => Turn(0, 0, 9 * Wave(t))));

    public static AnimatorController Hopping { get; } = Moving(Idle(), Hop());

    public static AnimatorController Creeping { get; } = Moving(Idle(), Creep());

    public static AnimatorController Hovering { get; } = Moving(Fly(1.8f, beats: 2, dive: 0), Fly(0.9f, beats: 2, dive: 8));

    static AnimatorController Moving(Motion resting, Motion running)
    {
        // MoveY reaches the full run at 0.35, so 0.175 is half rest, half run. Pace, which Model
        // derives from real ground speed, drives this state alone; the others keep their own
        // tempo.
        var move = new AnimatorState("move", new MotionBlend(Cues.MoveY.Name, (0, resting), (0.35f, running)))
        {
            SpeedParameter = Cues.Pace.Hash,
        };
        var flight = new MotionBlend(Cues.MoveY.Name, (0, Fly(1.1f, beats: 2, dive: -6)), (1, Fly(0.8f, beats: 2, dive: 8)));
        return new([Cues.State, Cues.MoveY, Cues.Pace], new AnimatorLayer(move)
        {
            Transitions =
            [
                Cues.InState(Cues.Locomotion, move),
                Cues.InState(Cues.Falling, new("fly", flight)),
                Cues.InState(Cues.ClimbLadder, new("ladder", Trot().Track(Root, _ => Turn(-35)))),
                Cues.InState(Cues.Dead, new("dead", Flop())),
            ],
        });
    }

    static AnimationClip Idle() => new AnimationClip(4.4f)
        .Track(Body, t => Stretch(0.025f * Wave(3 * t)))
        .Track(Head, t => Turn(3 * Wave(3 * t - 0.2f), 16 * Pulse(t, 0.55f, 0.9f), 13 * Pulse(t, 0.1f, 0.4f)))
        .Track(Tail, t => Turn(0, 20 * Wave(7 * t)))
        .Wings(t => Turn(0, 0, 6 * Wave(3 * t) + 24 * Pulse(t, 0.4f, 0.6f) * Wave(14 * t)));

    static AnimationClip Trot() => new AnimationClip(0.42f)
        .Track(Root, t => Lift(0.05f * Bounce(2 * t)) + Turn(2 * Wave(2 * t)))
        .Track(Body, t => Stretch(0.03f * Wave(2 * t)))
        .Track(Head, t => Turn(4 * Wave(2 * t - 0.25f)))
        .Track(Tail, t => Turn(-10, 22 * Wave(t)))
        .Legs(t => Turn(48 * Wave(t)), lag: 0.5f)
        .Wings(t => Turn(0, 10, 16 * Wave(t)));

    /// <summary>
    /// With no lag, both legs swing together. The stretch goes from -0.13, a squash on the ground,
    /// to 0.2 - 0.13 = 0.07 at the top of the leap.
    /// </summary>
    static AnimationClip Hop() => new AnimationClip(0.46f)
        .Track(Root, t => Lift(0.28f * Bounce(t)) + Turn(-9 * Wave(t)))
        .Track(Body, t => Stretch(0.2f * Bounce(t) - 0.13f))
        .Track(Head, t => Turn(8 * Wave(t)))
        .Legs(t => Turn(50 * Bounce(t)));

    static AnimationClip Creep() => new AnimationClip(0.5f)
        .Track(Root, t => Turn(0, 4 * Wave(t)))
        .Track(Body, t => Stretch(0.08f * Wave(t)))
        .Track(Head, t => Move(0, 0, -0.06f * Wave(t)))
        .Track(Tail, t => Turn(0, 18 * Wave(t - 0.25f)))
        .Legs(t => Turn(32 * Wave(2 * t)), lag: 0.25f);

    /// <summary>
    /// The lag is a share of the clip: at 2 beats, 0.25 is half a swing and sets the legs in
    /// opposition, so another count needs another lag. The head turns by -dive to stay level.
    /// </summary>
    static AnimationClip Fly(float seconds, int beats, float dive) => new AnimationClip(seconds)
        .Track(Root, t => Lift(0.1f + 0.06f * Wave(t)) + Turn(dive + 2 * Wave(t + 0.25f)))
        .Track(Head, t => Turn(-dive, 0, 3 * Wave(t)))
        .Track(Tail, t => Turn(10 * Wave(t - 0.2f), 14 * Wave(t)))
        .Legs(t => Turn(35 + 12 * Wave(beats * t)), lag: 0.25f)
        .Wings(t => Turn(0, 0, 34 * Wave(beats * t) - 6));

    /// <summary>
    /// Must not loop, as it ends far from where it began: at t = 1 the legs are turned by 70 and
    /// the wings by -35.
    /// </summary>
    static AnimationClip Flop() => new AnimationClip(0.4f, loops: false)
        .Track(Root, t => Lift(0.2f * Bounce(t) - 0.16f * t))
        .Track(Head, t => Turn(18 * t, 0, 22 * t))
        .Legs(t => Turn(0, 0, 70 * t))
        .Wings(t => Turn(0, 0, -35 * t));
}
