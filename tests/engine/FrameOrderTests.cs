/*
 * Pins down the order in which the engine runs the parts of one frame. A probe and several
 * callbacks each add a word to a shared list, and the joined words are compared with the expected
 * order. Steps that have no callback of their own, the simulation and the layout, are told by
 * their effect on a body and on a laid-out item.
 */
using System.Threading;

namespace ToteTown.Tests;

public sealed class FrameOrderTests : IDisposable
{
    /// <summary>
    /// Twice the fixed step makes two physics steps fall into each frame, one on either side of a
    /// simulation.
    /// </summary>
    readonly TestEngine engine = new() { FrameLength = 2 * Clock.FixedDelta };
    readonly List<string> calls = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_frame_runs_from_the_input_to_the_store()
    {
        var body = new SceneObject("body");
        body.Add<SphereCollider>();
        var rigidBody = body.Add<RigidBody>();
        var row = Canvas.Create("canvas").RectTransform;
        row.Add(new Image { RaycastTarget = true });
        row.Add<StackLayout>();
        var probe = row.Add(new Probe(calls.Add, rigidBody));
        var item = row.AddChild("item");
        var clip = new AnimationClip(10).Event(0.006f, "animator");
        row.Add(new Animator(new([], new AnimatorLayer(new AnimatorState("idle", clip)))));
        // The first frame gets starting up out of the way, and its calls are dropped.
        engine.Step();
        calls.Clear();

        // Asked for in reverse, so that only the engine can put them in order.
        row.SceneObject.Destroy();
        probe.StartRoutine(After(Wait.EndOfFrame, () => NoteLayout("end-of-frame")));
        CameraBrain.OnCamerasPlaced.Listen(() => NoteLayout("camera"));
        Tween.After(0, () => calls.Add("tween"));
        probe.StartRoutine(After(Wait.Frame, () => calls.Add("routine")));
        (item.AnchoredPosition, rigidBody.Velocity) = (new(5000, 0), Vector3.Right);
        (engine.Input.Pointer, engine.Input.IsPointerDown) = (new(640, 360), true);
        engine.Step();

        Assert.Equal(
            "pointer physics simulated physics frame routine tween animator late camera layout end-of-frame destroy",
            string.Join(' ', calls));
        // Written only while the probe is destroyed, the value reaches the file only if saving
        // comes after that. The file is polled for up to ten seconds, as it may not be written
        // when the step returns.
        Assert.True(SpinWait.SpinUntil(() => engine.Files.Read("save.json")?.Contains("last_words") == true, 10_000));

        // The item was moved to 5000, and the stack layout puts it back, so a call that finds it
        // elsewhere came after the layout.
        void NoteLayout(string call) => calls.Add(item.AnchoredPosition.X == 5000 ? call : $"layout {call}");
    }

    static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    sealed class Probe(Action<string> note, RigidBody body) : Component, IPointerDownHandler, IAnimationEventListener
    {
        public void OnPointerDown(PointerEvent pointer) => note("pointer");

        public void PatchEvent(string name) => note(name);

        /// <summary>
        /// The body starts at 0 and moves right, so a positive X means that a simulation has
        /// already run.
        /// </summary>
        protected override void OnPhysicsStep() => note(body.Position.X > 0 ? "simulated physics" : "physics");

        protected override void OnFrame() => note("frame");

        protected override void OnLateFrame() => note("late");

        protected override void OnDestroy()
        {
            note("destroy");
            Store.SetInt("last_words", 1);
        }
    }
}
