/*
 * Follows a launch from the stored choice to a world that stands, and then checks rules that
 * depend on steals and play time. Tests that need a stored or remote value write it first and boot
 * afterwards; the loading tests call Boot alone, because they watch the time before the player has
 * control.
 */
namespace ToteTown.Tests.Flow;

public sealed class LaunchTests : BareGame
{
    /// <summary>
    /// A stored mode that no longer exists falls back to the default "a". A start world does not
    /// replace the mode's world but is loaded after it, hence "b c".
    /// </summary>
    [Theory]
    [InlineData(null, null, "a")]
    [InlineData("b", null, "b")]
    [InlineData("withdrawn", null, "a")]
    [InlineData("b", "c", "b c")]
    public void A_launch_loads_the_chosen_mode_and_then_any_start_world(string? storedMode, string? startWorld, string loads)
    {
        List<string> loaded = [];
        WorldLoader_Qex.OnLoadWorldComplete.Listen(world => loaded.Add(world.ID));
        if (storedMode is not null) Store.SetString("selected_mode_id", storedMode);

        Boot(startWorld is null ? null : World(startWorld));
        engine.Run(30);

        Assert.Equal(loads, string.Join(' ', loaded));
        // One event per launch, even when two worlds are loaded.
        Assert.Single(events, "complete_load");
        Assert.Same(Music.Theme, Scene.Find<AudioSource>()?.Clip);
        Assert.True(Data is { IsLoaded: true, ShopSkins.ID: "skins", Bikes.ID: "bikes", RebirthDB: null });
    }

    [Fact]
    public void The_loading_screen_outlasts_its_bar_until_the_world_stands()
    {
        Boot();
        Loader.LoadWorld(World("slow"));
        // The scene is registered with a disabled world, which does not initialize, so loading
        // stays unfinished however long the engine runs.
        Scene.Register("slow", () => new SceneObject("World").Add(new EmptyWorld { Enabled = false }));
        engine.Run(60);
        Assert.True(Screen<LoadingGUI>().SceneObject.IsActive);
        Assert.False(Application.IsInitialized);

        Scene.Find<EmptyWorld>()!.Enabled = true;
        engine.Run(2);
        Assert.True(Application.IsInitialized);
    }

    /// <summary>
    /// Without a remote setting one steal is too few and two are enough; a remote 5 raises the bar,
    /// so four no longer do.
    /// </summary>
    [Theory]
    [InlineData("{}", 1, false)]
    [InlineData("{}", 2, true)]
    [InlineData("""{"level_show_inter": 5}""", 4, false)]
    public void Interstitials_wait_for_the_first_steals(string remote, int steals, bool isAskedFor)
    {
        engine.Files.Write(LocalRemoteConfig.FileName, remote);
        Launch();
        Data.StealCount = steals;
        int finishes = 0;

        Application.ShowInter("home", () => finishes++);
        engine.Run(1);

        // The callback runs once whether or not an ad was asked for, so the caller can go on
        // either way.
        Assert.Equal((1, isAskedFor), (finishes, engine.Messages.Contains("Can Show inter")));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(11, true)]
    public void The_long_play_rule_reads_its_ten_as_seconds(float played, bool holds)
    {
        Launch();
        var managers = new SceneObject("Offers");
        managers.Add(new GameplayTime_Qex { updateTimer = new(1) }).PlayTime = played;

        Assert.Equal(holds, managers.Add(new BonusMoneyManagerVun_Qex { timer = new(1), delayTimer = new(1) }).SpamAds());
    }

    [Fact]
    public void Play_time_adds_up_over_launches_and_reports_each_minute_once()
    {
        // 115 s are already past the first minute. Ten ticks of one second bring the total to 125
        // s, shown as 02:05, which passes minute 2 at 120 s but not minute 3 at 180 s. Minute 1
        // must not be reported again.
        Store.SetFloat("play_time", 115);
        Launch();
        new SceneObject("Time").Add(new GameplayTime_Qex { updateTimer = new(1), engagementTimes = [1, 2, 3] });
        var label = NewLabel();
        label.SceneObject.Add(new TimeDisplayVun_Qex { timeText = label });

        engine.Run(10.5f);

        Assert.Equal(("02:05", false), (label.Text, label.SceneObject.IsActive));
        Assert.Equal(["player_engagement_time minute=2"], events.Where(each => each.StartsWith("player_engagement")));
    }
}
