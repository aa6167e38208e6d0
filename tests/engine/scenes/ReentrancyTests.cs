/*
 * Changes objects, components and signals from inside their own callbacks and checks that each
 * hook still runs once and in order. A Meddler records its hooks and carries out one given action
 * in the hook it is told to. What counts afterwards is the recorded list, the objects left in the
 * scene and the number of listeners.
 */
namespace ToteTown.Tests.Scenes;

/// <summary>Hooks and listeners that meddle with the very thing that is calling them.</summary>
public sealed class ReentrancyTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly List<string> calls = [];

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("disable", "leave")]
    [InlineData("destroy", "leave")]
    [InlineData("disable", "destroy itself")]
    [InlineData("destroy", "destroy itself")]
    [InlineData("destroy", "destroy its parent")]
    public void An_object_that_is_being_destroyed_ends_once_and_for_good(string hook, string deed)
    {
        var parent = new SceneObject("parent");
        var thing = parent.AddChild("thing");
        // Leaving makes the object a root in the midst of its destruction, where it could slip out
        // of its parent's reach; the other deeds start a second destruction within the first.
        thing.Add(new Meddler(calls, hook, deed switch
        {
            "leave" => () => thing.Transform.SetParent(null),
            "destroy itself" => thing.DestroyNow,
            _ => parent.DestroyNow,
        }));

        thing.Destroy();
        // The object goes at the end of the first step; the two further ones would add more frames
        // to the list if it had survived.
        engine.Step(3);

        Assert.Equal("wake enable frame disable destroy", string.Join(' ', calls));
        Assert.DoesNotContain(thing, Scene.Objects);
    }

    [Fact]
    public void A_component_that_switches_itself_on_while_waking_is_enabled_only_afterwards()
    {
        Meddler? meddler = null;
        // The lambda reads the variable only when it wakes, by which time it has been assigned.
        meddler = new Meddler(calls, "wake", () => meddler!.Enabled = true) { Enabled = false };

        new SceneObject("thing").Add(meddler);

        Assert.Equal(["wake", "enable"], calls);
    }

    [Fact]
    public void A_signal_never_reaches_a_destroyed_owner()
    {
        var signal = new Signal();
        var owner = new SceneObject("owner").Add<AudioListener>();
        // This listener has no owner and runs first, so the owner dies while its own listener is
        // still due in the same Raise.
        signal.Listen(owner.SceneObject.DestroyNow);
        signal.Listen(owner, () => calls.Add("destroyed while it was being raised"));
        signal.Raise();

        signal.Listen(owner, () => calls.Add("destroyed before it listened"));
        signal.Raise();

        Assert.Empty(calls);
        // The one left is the listener without an owner; listening for a destroyed owner added
        // nothing.
        Assert.Equal(1, Signal.TotalListeners);
    }

    [Fact]
    public void A_clean_up_that_throws_does_not_keep_its_owner_listening()
    {
        var owner = new SceneObject("owner").Add<AudioListener>();
        owner.WhenDestroyed(() => throw new InvalidOperationException("clumsy"));
        // Registered after the clean-up that throws, so its removal must not depend on that one
        // succeeding.
        new Signal().Listen(owner, () => { });

        owner.SceneObject.DestroyNow();

        Assert.Contains("clumsy", Assert.Single(engine.TakeErrors()));
        Assert.Equal(0, Signal.TotalListeners);
    }

    /// <summary>Notes its hooks, and meddles the first time that the named one runs.</summary>
    sealed class Meddler(List<string> calls, string meddlesIn, Action meddle) : Component
    {
        bool hasMeddled;

        protected override void OnWake()
        {
            // Meddles before noting the hook, so an enable that came too early would stand ahead
            // of "wake" in the list.
            Meddle("wake");
            calls.Add("wake");
        }

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnFrame() => calls.Add("frame");

        protected override void OnDisable()
        {
            // Noted before meddling, so that hooks set off by the deed come after this one in the
            // list.
            calls.Add("disable");
            Meddle("disable");
        }

        protected override void OnDestroy()
        {
            calls.Add("destroy");
            Meddle("destroy");
        }

        void Meddle(string hook)
        {
            if (hook != meddlesIn || hasMeddled) return;
            // Set before the call, as the deed may bring the same hook round again and would
            // otherwise recurse.
            hasMeddled = true;
            meddle();
        }
    }
}
