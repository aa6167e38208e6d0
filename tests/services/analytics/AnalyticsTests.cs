/*
 * Runs the analytics, ad network and attribution loggers beside the ad service and reads back what
 * they sent from a journal file. AddLoggers adds them with a remote config manager that does not
 * start by itself, and events are held until Fetch has run it. A test therefore launches, calls
 * Fetch, and only then looks for events through Lines and Sent.
 */
using System.Text.Json;

namespace ToteTown.Tests;

public sealed class AnalyticsTests : AdFixture
{
    /// <summary>
    /// A journal that does not exist yet reads as empty text, so a test can assert that nothing has
    /// been sent.
    /// </summary>
    string Journal => engine.Files.Read("logs/" + EventJournal.FileName) ?? "";

    /// <summary>
    /// The file holds one JSON object a line and is parsed again at each use, so later assertions
    /// see later events.
    /// </summary>
    List<JsonElement> Lines =>
        [.. Journal.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonElement.Parse(line))];

    [Fact]
    public void Events_are_held_until_the_fetch_and_then_sent_in_order()
    {
        Launch(addMore: AddLoggers);
        AnalyticsLogger.Required.LogEvent("Own  Shop!", new("id", "7"), new("level", 3));
        engine.Run(5);
        AnalyticsLogger.Required.LogEvent("second");
        Assert.Empty(Journal);

        Fetch();

        // The name is put in lower case, its two spaces become one underscore and the "!" another.
        // The parameters keep their kinds: "7" stays text and 3 a number.
        Assert.Equal(["session_start", "login", "own_shop_", "player_login", "second"], Lines.Select(Name));
        Assert.Equal(["""{"id":"7","level":3}"""], Sent("own_shop_"));
    }

    [Fact]
    public void Minutes_spent_away_are_reported_one_a_frame()
    {
        Launch(addMore: AddLoggers);
        Fetch();

        // Nine minutes pass in a single frame and cross the marks at 3, 5 and 8 together. Only one
        // is sent at first, and the other two follow during the next run.
        engine.Engine.Step(9 * 60);
        engine.Step();
        Assert.Single(Sent("engagement_each_session"));
        engine.Run(1);
        Assert.Equal(["""{"minute":"3"}""", """{"minute":"5"}""", """{"minute":"8"}"""], Sent("engagement_each_session"));
    }

    [Fact]
    public void Ad_traffic_reaches_all_three_services_and_no_token_reaches_a_log()
    {
        LaunchAndFill(addMore: AddLoggers);
        Fetch();
        var (callbacks, ad) = (sdk[AdFormat.Interstitial], ScriptedAds.Ad(AdFormat.Interstitial, revenue: 0.25));

        Ads.ShowFull("pause", null);
        // Four displays must still give a single impdau_inter_passed, and they repeat the tracked
        // ad_view, which is why that list is compared without duplicates.
        for (int i = 0; i < 4; i++) callbacks.Displayed!(ad);
        callbacks.Clicked!(ad);
        callbacks.RevenuePaid!(ad);
        sdk[AdFormat.Banner].RevenuePaid!(ad);
        AdNetworkLogger.Required.LogRewardOpportunity("gift");
        engine.Step();

        Assert.Equal(["""{"has_ads":"True","placement":"pause"}"""], Sent("show_interstitial_ads"));
        Assert.Single(Sent("impdau_inter_passed"));
        Assert.Single(Sent("click_interstitial_ads"));
        Assert.Contains(
            """{"ad_platform":"scripted","ad_source":"network","ad_unit_name":"unit","currency":"USD","value":0.25,""",
            Sent("ad_impression")[0]);
        Assert.Equal(["ad_view:interstitial,place", "ad_clicked:interstitial,place", "rewarded_ad_opportunity :gift"],
            sdk.Tracked.Distinct());
        // The two RevenuePaid calls, one on each format, account for the two ad_revenue events.
        Assert.Equal((1, 2, 2), (Sent("start").Count, Sent("ad_revenue").Count, Sent("revenue_event").Distinct().Count()));
        // Both attribution tokens are set to the same word, so one search covers the two of them
        // in the journal and in the engine's messages.
        Assert.DoesNotContain("secret", Journal + string.Concat(engine.Messages));
    }

    [Theory]
    [InlineData(AdFormat.Rewarded, "click_rewarded_ads", true), InlineData(AdFormat.AppOpen, "click_aoa_ads", false)]
    [InlineData(AdFormat.Mrec, "click_mrec_ads", false), InlineData(AdFormat.Banner, null, true)]
    public void A_click_is_reported_under_its_format(AdFormat format, string? name, bool leavesTheGame)
    {
        LaunchAndFill(addMore: root =>
        {
            AddRectangle(root);
            AddLoggers(root);
        });
        Fetch();

        sdk[format].Clicked!(ScriptedAds.Ad(format));
        engine.Step();

        // With no click event SingleOrDefault gives null, which is what the banner row expects,
        // and with more than one it throws.
        Assert.Equal(name, Lines.Select(Name).SingleOrDefault(each => each!.StartsWith("click")));
        Assert.Equal(leavesTheGame, Ads.IsAdsLeaveApp);
    }

    static void AddLoggers(SceneObject root)
    {
        var journal = new EventJournal();
        // With autoInit off, the moment of the fetch is the test's to choose, and events can be
        // seen waiting for it.
        root.Add(new RemoteConfigManager { sdk = new LocalRemoteConfig(""), autoInit = false });
        root.Add(new AnalyticsLogger { sdk = new LocalAnalytics(journal) });
        root.Add<AdNetworkLogger>();
        root.Add(new AttributionLogger
        {
            sdk = new LocalAttribution(journal),
            attributionAppToken = "secret",
            revenueEventToken = "secret",
        });
    }

    static string? Name(JsonElement line) => line.GetProperty("name").GetString();

    List<string> Sent(string name) =>
        [.. Lines.Where(line => Name(line) == name).Select(line => line.GetProperty("parameters").ToString())];

    void Fetch()
    {
        // Init only starts the fetch, so frames have to run until the manager reports it finished.
        RemoteConfigManager.Required.Init();
        engine.RunUntil(() => RemoteConfigManager.Required.IsFetchedDatas);
    }
}
