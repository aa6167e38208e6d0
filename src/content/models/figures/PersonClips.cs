/*
 * Describes all movement of folk as formulas and hands it over as one controller. The clips at the
 * bottom give a pose for each joint from t, which runs from 0 to 1 over the clip. OnFoot, OnBike
 * and Carrying join clips into blends, states and transitions, and a fourth layer turns the
 * spinner. The game steers it through the cues. Every Person passes this one Controller to its
 * base class, so a change here shows on all of them.
 */
using static ToteTown.Content.Models.Joints;
using static ToteTown.Content.Models.Rhythm;
using static ToteTown.Engine.Animation.JointPose;

namespace ToteTown.Content.Models;

/// <summary>How folk move. A negative pitch swings a limb forward, and a positive roll lifts the right one outward.</summary>
static class PersonClips
{
    /// <summary>One turn of a bike's pedals.</summary>
    const float PedalSeconds = 0.8f;

    /// <summary>A seated figure's origin is the saddle, so it sinks until it sits there.</summary>
    static readonly JointPose Seated = Lift(0.08f - Person.HipHeight);

    /// <summary>
    /// Static initialisers run from top to bottom, so Seated has to stay above this property: a
    /// track sampled while the clips are built would otherwise read an unset pose. The list holds
    /// the cues that the blends, speeds and transitions below refer to.
    /// </summary>
    public static AnimatorController Controller { get; } = new(
        [Cues.State, Cues.MoveY, Cues.Pace, Cues.Steering, Cues.Grounded, Cues.LandingType, Cues.Landing, Cues.Jump, Cues.Climb,
            Cues.Restart],
        OnFoot(), OnBike(), Carrying(),
        new AnimatorLayer(new("spin", new AnimationClip(7).Track(Spinner, t => Turn(0, 0, 360 * t)))));

    /// <summary>
    /// Jump, landing and climbing are moments that play out; the other states follow the state cue.
    /// Dead alone is marked urgent.
    /// </summary>
    static AnimatorLayer OnFoot()
    {
        // Standing is 0, a walk sits at 0.3 and a full run at 1, so a MoveY of 0.15 mixes idling
        // with walking.
        var move = new AnimatorState("move",
            new MotionBlend(Cues.MoveY.Name, (0, Idle()), (0.3f, Stride(0.62f, 0.5f)), (1, Stride(0.5f, 1))))
        {
            SpeedParameter = Cues.Pace.Hash,
        };
        var land = new MotionBlend(Cues.LandingType.Name, (0, Land(0.16f, 0.18f)), (1, Land(0.3f, 0.38f)));
        // A reach of 0 cancels the swing but keeps the pose, so someone who stops on a ladder
        // still clings to it.
        var ladder = new MotionBlend(Cues.MoveY.Name, (0, Clamber(0.5f, reach: 0)), (1, Clamber(0.5f, reach: 1)));
        return new(move)
        {
            Transitions =
            [
                Cues.On(Cues.Jump, new("jump", Leap()) { PlaysOut = true }),
                Cues.On(Cues.Landing, new("land", land) { PlaysOut = true }),
                Cues.On(Cues.Climb, new("climb", Clamber(0.4f, reach: 1)) { PlaysOut = true }),
                Cues.InState(Cues.Dead, new("dead", Topple())) with { IsUrgent = true },
                Cues.InState(Cues.Ride, new("ride",
                    new MotionBlend(Cues.MoveY.Name, (0, Astride(2, 0.2f)), (1, Astride(0.45f, 1))))),
                Cues.InState(Cues.ClimbLadder, new("ladder", ladder)),
                Cues.InState(Cues.Falling, new("fall", Fall())),
                Cues.InState(Cues.Locomotion, move),
            ],
        };
    }

    static AnimatorLayer OnBike()
    {
        // In the air there is no effort and the legs spread. On the ground the pedalling is
        // already full at a MoveY of 0.15.
        MotionBlend Riding(float steering) => new(Cues.Grounded.Name,
            (0, Pedal(steering, effort: 0, inAir: 1)),
            (1, new MotionBlend(Cues.MoveY.Name, (0, Pedal(steering, effort: 0, inAir: 0)),
                (0.15f, Pedal(steering, effort: 1, inAir: 0)))));

        // No clip is needed for riding straight: midway between the two ends the head's turns of
        // -24 and 24 cancel out.
        var pedal = new AnimatorState("pedal", new MotionBlend(Cues.Steering.Name, (-1, Riding(-1)), (1, Riding(1))));
        // The weight of 0 keeps the layer out of the pose until it is raised. Restart re-enters
        // the same state without a fade, so pedalling begins again at once.
        return new(pedal) { Weight = 0, Transitions = [Cues.On(Cues.Restart, pedal) with { FadeSeconds = 0 }] };
    }

    // The arms are too short to reach past the head, so they stretch.
    static AnimatorLayer Carrying() => new(new("carry", new AnimationClip(0.5f)
        .Arms(t => Turn(0, 0, 136 + 2 * Wave(t)) + new JointPose(new(0.1f, 0.08f, 0), default, new(0.5f, 1.1f, 0.15f)))))
    {
        Weight = 0,
    };

    /// <summary>
    /// The little hop near the end overlaps its crouches: down from 0.79, off the ground from 0.84
    /// to 0.92, and down again from 0.91. In a clip of 4.8 seconds the flight lasts about 0.38.
    /// </summary>
    static AnimationClip Idle() => new AnimationClip(4.8f)
        .Track(Root, t => Lift(0.13f * Pulse(t, 0.84f, 0.92f)) + Turn(0, 0, 1.5f * Wave(2 * t)))
        .Track(Body, t => Stretch(0.025f * Wave(4 * t) - 0.09f * Pulse(t, 0.79f, 0.86f) - 0.07f * Pulse(t, 0.91f, 0.97f)))
        .Track(Head, t => Turn(2 * Wave(4 * t - 0.15f), 18 * (Pulse(t, 0.05f, 0.35f) - Pulse(t, 0.4f, 0.7f)),
            4 * Wave(2 * t - 0.1f)))
        .Arms(t => Turn(0, 0, 4 * Wave(4 * t - 0.2f) + 32 * Pulse(t, 0.82f, 0.96f)))
        .Wings(t => Turn(0, 12 * Wave(3 * t)));

    /// <summary>
    /// Arms and legs have opposite signs, so an arm swings with the opposite leg. The leg swing is
    /// 42 degrees at half vigour and 62 at full. The Max lets a foot rise but never sink below its
    /// rest.
    /// </summary>
    static AnimationClip Stride(float seconds, float vigour) => new AnimationClip(seconds)
        .Track(Root, t => Lift(0.12f * vigour * Bounce(2 * t)) + Turn(10 * vigour, 7 * vigour * Wave(t), 3 * Wave(t + 0.25f)))
        .Track(Body, t => Stretch(0.08f * vigour * (Bounce(2 * t) - 0.6f)))
        .Track(Head, t => Turn(vigour * (3 * Wave(2 * t - 0.2f) - 7), -6 * vigour * Wave(t)))
        .Arms(t => Turn(55 * vigour * Wave(t) - 8, 0, 10 * vigour), lag: 0.5f)
        .Legs(t => Turn(-(22 + 40 * vigour) * Wave(t)) + Lift(0.07f * Math.Max(0, Wave(t + 0.25f))), lag: 0.5f)
        .Wings(t => Turn(0, 22 + 16 * Wave(t)));

    static AnimationClip Leap() => new AnimationClip(0.3f, loops: false)
        .Track(Body, t => Stretch(0.2f * (1 - t)))
        .Track(Head, _ => Turn(-12))
        .Track(RightArm, _ => Turn(-25, 0, 105)).Track(LeftArm, _ => Turn(35, 0, -25))
        .Track(RightLeg, _ => Turn(30)).Track(LeftLeg, _ => Turn(-55));

    static AnimationClip Fall() => new AnimationClip(0.45f)
        .Track(Body, _ => Stretch(0.05f))
        .Track(Head, _ => Turn(8))
        .Arms(t => Turn(0, 0, 75 + 16 * Wave(t)), lag: 0.3f)
        .Legs(t => Turn(22 * Wave(t), 0, 10), lag: 0.5f)
        .Wings(t => Turn(0, 30 * Wave(t)));

    /// <summary>
    /// The square root hurries the squash: a quarter of the way through, it is already at the
    /// middle of the bounce, and the rest is recovery.
    /// </summary>
    static AnimationClip Land(float seconds, float squash) => new AnimationClip(seconds, loops: false)
        .Track(Body, t => Stretch(-squash * Bounce(MathF.Sqrt(t))))
        .Track(Head, t => Turn(40 * squash * Bounce(t)))
        .Arms(t => Turn(0, 0, 45 * (1 - t)));

    static AnimationClip Clamber(float seconds, float reach) => new AnimationClip(seconds)
        .Track(Root, t => Turn(0, 0, 4 * reach * Wave(t)))
        .Track(Head, _ => Turn(-16))
        .Arms(t => Turn(-112 + 30 * reach * Wave(t)), lag: 0.5f)
        .Legs(t => Turn(-38 - 28 * reach * Wave(t)), lag: 0.5f);

    // Face down, because a face is painted on and would go on smiling.
    static AnimationClip Topple() => new AnimationClip(0.7f, loops: false)
        .Track(Root, t => Turn(84 * Scalar.SmoothStep(t * 1.8f)) + Move(0,
            0.26f * t + 0.5f * Pulse(t, 0, 0.65f) + 0.1f * Pulse(t, 0.65f, 1), -0.6f * t))
        .Track(Head, t => Turn(0, 8 * t))
        .Arms(t => Turn(0, 0, 65 * t))
        .Legs(t => Turn(50 * Bounce(t) + 20 * t, 0, 22 * t));

    /// <summary>
    /// The legs hold still, forward and apart around the mount, while only the seat, head and arms
    /// move.
    /// </summary>
    static AnimationClip Astride(float seconds, float vigour) => new AnimationClip(seconds)
        .Track(Root, t => Seated + Lift(0.05f * vigour * Bounce(t)) + Turn(7 * vigour))
        .Track(Head, t => Turn(-6 * vigour + 4 * vigour * Wave(t)))
        .Arms(t => Turn(-55 + 9 * vigour * Wave(t), 0, -18))
        .Legs(_ => Turn(-48, 0, 38));

    /// <summary>
    /// Seated lowers the figure by 0.4 and the saddle height lifts it again, so the hips meet the
    /// saddle. With no effort every wave drops out and the pose freezes. Turn and lift of the legs
    /// are out of step, which carries the feet round rather than to and fro.
    /// </summary>
    static AnimationClip Pedal(float steering, float effort, float inAir) => new AnimationClip(PedalSeconds)
        .Track(Root, t => Seated + Move(0, Bike.SaddleHeight + 0.12f * inAir, -0.08f) + Turn(10, 0, 2.5f * effort * Wave(t)))
        .Track(Body, _ => default)
        .Track(Head, _ => Turn(-9, 24 * steering))
        .Track(RightArm, _ => Turn(-78, 16 * steering, -12)).Track(LeftArm, _ => Turn(-78, 16 * steering, 12))
        .Legs(t => Turn(-46 - 15 * effort * Wave(t + 0.12f), 0, 8 + 35 * inAir) + Lift(0.05f * effort * Wave(t + 0.25f)),
            lag: 0.5f);
}
