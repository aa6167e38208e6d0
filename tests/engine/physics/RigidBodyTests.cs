/*
 * Steps a rigid body with two overlapping colliders and checks its motion, its drawn position and
 * its trigger calls. The constructor builds this bike anew for each test, and the listener on the
 * same object records the calls in order. Tests that count physics steps set the frame length to
 * the fixed step, so that one engine step is one physics step.
 */
namespace ToteTown.Tests.Physics;

public sealed class RigidBodyTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly Listener listener = new();
    readonly RigidBody body = new();

    public RigidBodyTests() => Scene.Build(() =>
    {
        var bike = new SceneObject("bike");
        bike.Add(body);
        bike.Add(new BoxCollider { Size = new(0.6f, 0.6f, 1), Center = new(0, 0.3f, 0) });
        bike.Add(new CapsuleCollider { Axis = Vector3.Forward, Radius = 0.3f, Center = new(0, 0.5f, 0) });
        bike.Add(listener);
    });

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(5)]
    [InlineData(300)]
    public void A_body_slides_over_the_floor_and_along_a_thin_wall(float speed)
    {
        Solids.Floor();
        Solids.Box(new(0, 1, 3.025f), new(300, 2, 0.05f));
        engine.FrameLength = Clock.FixedDelta;

        for (int i = 0; i < 50; i++)
        {
            // Set anew each step because the floor and the wall take away the parts pointing into
            // them. At 300, one step covers far more than the wall's 0.05.
            body.Velocity = new(10, -1, speed);
            engine.Step();
        }

        // The capsule reaches 1 ahead of the body, so it stops at z 2 before the wall's face at 3,
        // while x goes on unhindered.
        Near.Equal(new(10, 0, 2), body.Position, 0.02f);
        Near.Equal(new(10, 0, 0), body.Velocity, 0.01f);
    }

    [Fact]
    public void A_body_is_drawn_evenly_between_steps_but_teleports_at_once()
    {
        engine.FrameLength = 1 / 144f;
        body.Velocity = Vector3.Forward * 14.4f;
        // Dividing by the length of one step turns the acceleration into a spin of a quarter turn
        // a second.
        body.AccelerateSpin(Vector3.Up * MathF.PI / 2 / Clock.FixedDelta);
        engine.Step(10);

        for (int i = 0; i < 134; i++)
        {
            var last = body.Transform.Position;
            engine.Step();
            // 14.4 units a second over 144 frames is 0.1 per frame, including frames in which no
            // physics step falls.
            Near.Equal(Vector3.Forward * 0.1f, body.Transform.Position - last);
        }
        // 10 + 134 frames make one second, so forward has turned to the right.
        Near.Equal(Vector3.Right, body.Rotation * Vector3.Forward, 0.04f);

        body.Velocity = Vector3.Zero;
        body.Transform.Position = new(7, 7, 7);
        engine.Step();
        Near.Equal(new(7, 7, 7), body.Transform.Position);
    }

    [Fact]
    public void A_trigger_is_entered_once_by_the_whole_body_and_left_when_either_is_switched_off()
    {
        Solids.Floor();
        var zone = Solids.Place(new BoxCollider { IsTrigger = true }, Vector3.Zero);
        engine.FrameLength = Clock.FixedDelta;

        engine.Step(2);
        zone.Enabled = false;
        engine.Step();
        zone.Enabled = true;
        engine.Step();
        // The last exit must come at once, as no engine step follows.
        body.SceneObject.SetActive(false);

        // Both colliders lie in the zone, yet each change is reported once for the body.
        Assert.Equal(["enter", "stay", "exit", "enter", "exit"], listener.Calls);
    }

    sealed class Listener : Component, ITriggerListener
    {
        public List<string> Calls { get; } = [];

        public void OnTriggerEnter(Collider other) => Calls.Add("enter");

        public void OnTriggerStay(Collider other) => Calls.Add("stay");

        public void OnTriggerExit(Collider other) => Calls.Add("exit");
    }
}
