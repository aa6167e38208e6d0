/*
 * Plays a small puppet, with an arm and a leg, through the animator and reads the joints'
 * positions to see which motion won. The clips hold or raise a joint to known heights, so each
 * expected number follows from the blend, the fade or the layer weight. Parameters are set first
 * and take effect when the engine steps.
 */
namespace ToteTown.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    static readonly int Pace = Animator.Hash("Pace"), Mood = Animator.Hash("Mood"), Hop = Animator.Hash("Hop");

    readonly TestEngine engine = new();
    readonly Animator animator;
    readonly Transform arm;
    readonly Transform leg;

    public AnimatorTests() => (animator, arm, leg) = Puppet();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(-1, 0), InlineData(0.25f, 1), InlineData(0.75f, 6), InlineData(9, 10), InlineData(float.NaN, 0)]
    public void A_float_blends_the_motions_on_either_side_of_it(float pace, float height)
    {
        animator.SetFloat(Pace, pace);
        engine.Step();

        // The arm rests at X = 1, which shows that the pose is added to the resting place.
        Near.Equal(new Vector3(1, height, 0), arm.LocalPosition);
    }

    [Fact]
    public void A_triggered_state_plays_out_and_then_fades_to_what_the_parameters_ask_for()
    {
        animator.SetTrigger(Hop);
        // Mood asks for the sulk at once, but the hop stands first among the transitions and plays
        // out before the mood is heeded.
        animator.SetInteger(Mood, 1);
        engine.Run(0.5f);
        Assert.Equal(0.5f, arm.LocalPosition.Y, 2);

        // At 1.1 seconds the hop has ended at height 1 and the fade of 0.2 seconds is about half
        // done, near -1.5. The state already carries the name of the one being faded to.
        engine.Run(0.6f);
        Assert.Equal("sulk", animator.StateOf(0).Name);
        Assert.InRange(arm.LocalPosition.Y, -3, 0);

        engine.Run(0.2f);
        Assert.Equal(-4, arm.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_layer_overrides_only_its_own_joints_and_by_its_weight()
    {
        animator.SetFloat(Pace, 1);
        animator.SetLayerWeight(1, 0.5f);
        engine.Step();

        // Half of the layer's 20 and half of the base's 10 make 15 for the arm; the layer has no
        // track for the leg, which stays at 10.
        Assert.Equal((15, 10), (arm.LocalPosition.Y, leg.LocalPosition.Y));
    }

    [Theory]
    [InlineData(false, 0), InlineData(true, 0.5f)]
    public void Only_an_unscaled_animator_plays_at_its_speed_while_time_stands_still(bool unscaled, float height)
    {
        (animator.UsesUnscaledTime, animator.Speed, Clock.TimeScale) = (unscaled, 2, 0);
        animator.SetTrigger(Hop);
        // At speed 2 a quarter of a second of real time takes the hop to 0.5.
        engine.Run(0.25f);

        Assert.Equal(height, arm.LocalPosition.Y, 2);
    }

    [Theory]
    [InlineData(10, true, 10), InlineData(-10, true, 0), InlineData(-10, false, 10)]
    public void An_animator_may_stop_behind_the_camera(float z, bool stops, float height)
    {
        new SceneObject("camera").Add<Camera>();
        (animator.Transform.Position, animator.StopsOutOfView) = (Vector3.Forward * z, stops);
        animator.SetFloat(Pace, 1);
        engine.Step();

        Assert.Equal(height, arm.LocalPosition.Y);
    }

    [Fact]
    public void A_rider_keeps_its_own_joints()
    {
        var (rider, riderArm, _) = Puppet();
        rider.Transform.SetParent(leg);
        // Switched off, the rider cannot move its own arm, so a height other than 0 would come
        // from the outer animator, whose clips name a joint the same.
        rider.Enabled = false;
        animator.SetFloat(Pace, 1);
        engine.Step();

        Assert.Equal(0, riderArm.LocalPosition.Y);
    }

    [Fact]
    public void Playing_and_changing_state_allocate_nothing()
    {
        // A few frames first, so that work done once at the start is not counted.
        engine.Step(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        animator.SetTrigger(Hop);
        // Two seconds cover the hop, its end and the return to the base state.
        engine.Run(2);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static AnimationClip Holding(float height) =>
        new AnimationClip(1).Track("arm", _ => JointPose.Move(0, height, 0)).Track("leg", _ => JointPose.Move(0, height, 0));

    static (Animator Animator, Transform Arm, Transform Leg) Puppet()
    {
        var move = new AnimatorState("move", new MotionBlend("Pace", (0, Holding(0)), (0.5f, Holding(2)), (1, Holding(10))));
        // The arm's height equals the clip's time, so a test can read from it how far the hop has
        // played.
        var hop = new AnimatorState("hop",
            new AnimationClip(1, loops: false).Track("arm", t => JointPose.Move(0, t, 0)))
        { PlaysOut = true };
        var raise = new AnimatorState("raise", new AnimationClip(1).Track("arm", _ => JointPose.Move(0, 20, 0)));
        var controller = new AnimatorController(
            [new("Pace", AnimatorParameterType.Float), new("Mood", AnimatorParameterType.Integer),
                new("Hop", AnimatorParameterType.Trigger)],
            new AnimatorLayer(move)
            {
                Transitions =
                [
                    new(hop, self => self.GetBool(Hop)),
                    new(new("sulk", Holding(-4)), self => self.GetInteger(Mood) == 1, FadeSeconds: 0.2f),
                ],
            },
            new AnimatorLayer(raise) { Weight = 0 });

        var root = new SceneObject("puppet");
        return (root.Add(new Animator(controller)), root.AddChild("arm", Vector3.Right).Transform,
            root.AddChild("leg").Transform);
    }
}
