/*
 * Tests the order in which a world load reports its stages, and what remains when a load fails.
 * The constructor launches the game before it listens, so the events of the launch stay out of
 * story. Loader events and finish callbacks then add their lines to it, and the tests compare it
 * whole.
 */
namespace ToteTown.Tests.Flow;

public sealed class WorldLoaderTests : BareGame
{
    readonly List<string> story = [];

    public WorldLoaderTests()
    {
        Launch();
        WorldLoader_Qex.OnLoadWorldStart.Listen(() => story.Add("start"));
        // The cover must be gone by the time of this event; otherwise the other wording breaks the
        // comparison.
        WorldLoader_Qex.OnLoadedNewWorld.Listen(() => story.Add(IsCovered ? "still covered" : "loaded"));
        WorldLoader_Qex.OnLoadWorldComplete.Listen(world => story.Add("complete " + world.ID));
    }

    static bool IsCovered => Screen<LoadWorldGUIVun_Qex>().SceneObject.IsActive;

    [Fact]
    public void A_load_asked_for_during_another_runs_after_it_even_while_the_game_is_paused()
    {
        Clock.TimeScale = 0;
        Loader.LoadWorld(World("b"), () => story.Add("finish in " + Scene.Name));
        Loader.LoadWorld(World("c"));
        // The first load takes hold before any frame has run, while the second only waits its
        // turn.
        Assert.Equal(("b", true), (Loader.WorldID, IsCovered));

        engine.Run(5);

        Assert.Equal(["start", "loaded", "complete b", "finish in b", "start", "loaded", "complete c"], story);
        Assert.True(Loader.worldManager is { IsInitialized: true, IsDestroyed: false });
    }

    /// <summary>
    /// A missing scene leaves world "a" standing, but the other two scenes do open and stay,
    /// although their loads fail.
    /// </summary>
    [Theory]
    [InlineData("missing", "did not load", "a")]
    [InlineData("bare", "holds no BaseWorld_Qex", "bare")]
    [InlineData("broken", "did not finish building", "broken")]
    public void A_load_that_fails_says_why_and_leaves_the_loader_usable(string world, string reason, string standingWorld)
    {
        Scene.Register("bare", () => { });
        Scene.Register("broken",
            () => new SceneObject("World").Add(new EmptyWorld { Build = () => throw new FormatException() }));

        Loader.LoadWorld(World(world), () => story.Add("finish"));
        engine.Run(3);
        Assert.Contains(reason, engine.TakeErrors()[^1]);
        Assert.Equal((standingWorld, false), (Loader.WorldID, IsCovered));

        Loader.LoadWorld(World("b"));
        engine.Run(3);
        // The first "start" is from the failed load, which reports no completion and never calls
        // its finish callback.
        Assert.Equal(["start", "start", "loaded", "complete b"], story);
    }
}
