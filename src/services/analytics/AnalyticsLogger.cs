/*
 * Turns ad signals, play time and the login into analytics events. LogEvent only queues them;
 * OnLateFrame drains the queue in order once remote configuration is fetched, after LogIn has
 * enabled collection. SetUp subscribes to AdManager's static signals, whose handlers build event
 * names from the ad type, while OnFrame adds the play-time milestones. Counters and milestones
 * live in this instance and are not saved.
 */
namespace ToteTown.Services.Analytics;

/// <summary>The one sender of analytics events. It holds them all until remote configuration has been fetched.</summary>
public sealed class AnalyticsLogger : Singleton<AnalyticsLogger>
{
    const string AccountProvider = "local";
    const int MilestoneShow = 3;

    public required IAnalyticsSdk sdk;
    public bool showLog = true;

    readonly Queue<int> engagementTimes = new([3, 5, 8, 10, 15, 20, 25, 30, 35, 40, 45, 50, 60, 90, 120, 150]);
    /// <summary>
    /// DueFrame is the earliest frame in which the event may leave; 0 means as soon as sending is
    /// allowed.
    /// </summary>
    readonly Queue<(string Name, AnalyticsParameter[] Parameters, long DueFrame)> held = [];
    double timeOpen;
    int interShowCount;
    int rewardShowCount;
    bool isLoggedIn;

    static bool MaySend => RemoteConfigManager.Ins is { IsFetchedDatas: true };

    /// <summary>
    /// After the fetch, an event logged in frame 100 is due in frame 101; one logged before it gets
    /// 0 and leaves in the first late frame that may send.
    /// </summary>
    public void LogEvent(string name, params AnalyticsParameter[] parameters) =>
        held.Enqueue((name, parameters, MaySend ? Clock.Frame + 1 : 0));

    protected override void SetUp()
    {
        AdManager.OnCallShowAds.Listen(this, OnCallShowAds);
        AdManager.OnShowAdsSucess.Listen(this, OnShowAdsSucess);
        AdManager.OnClickAds.Listen(this, OnClickAds);
        AdManager.OnAdRevenuePaid.Listen(this, OnAdRevenuePaid);
        AdManager.OnInterShowed.Listen(this, () => CountShow(ref interShowCount, "impdau_inter_passed"));
        AdManager.OnVideoShowed.Listen(this, () => CountShow(ref rewardShowCount, "impdau_reward_passed"));
        timeOpen = Clock.UnscaledTime;
    }

    /// <summary>
    /// The values become text here, so an event held for long still reports them as they stood at
    /// the start.
    /// </summary>
    protected override void OnStart() => LogEvent("player_login",
        new("day_login", $"{PlayerDatas.DayLogin}"),
        new("session_count", $"{PlayerDatas.SessionCount}"),
        new("session_in_day", $"{PlayerDatas.SessionInDay}"));

    protected override void OnFrame()
    {
        // Dequeue, inside the text, removes the milestone that TryPeek tested, so each is reported
        // once. One leaves per frame: with 3, 5 and 8 pending after nine minutes, they take three
        // frames.
        if (engagementTimes.TryPeek(out int minute) && Clock.UnscaledTime - timeOpen > minute * TimeConst.SECOND_PER_MINUTE)
            LogEvent("engagement_each_session", new AnalyticsParameter("minute", $"{engagementTimes.Dequeue()}"));
    }

    protected override void OnLateFrame()
    {
        if (!MaySend) return;
        // Must come before the loop, so that collection is enabled when the first held event is
        // sent.
        if (!isLoggedIn) LogIn();
        while (held.TryPeek(out var next) && next.DueFrame <= Clock.Frame)
        {
            held.Dequeue();
            Say("Log event: " + next.Name);
            sdk.LogEvent(next.Name.ToAnalyticsName(), next.Parameters);
        }
    }

    void LogIn()
    {
        isLoggedIn = true;
        sdk.EnableCollection();
        sdk.SetUserProperty(IAnalyticsSdk.SignUpMethodProperty, AccountProvider);
        sdk.SetSessionTimeout(TimeSpan.FromMinutes(30));
        sdk.LogEvent(IAnalyticsSdk.LoginEvent, []);
    }

    /// <summary>
    /// A rewarded request is logged as show_rewarded_ads even when no video follows; has_ads tells
    /// whether one was ready.
    /// </summary>
    void OnCallShowAds(string type, string placement, bool hasAd)
    {
        Say($"Call show {type}_ads at: {placement} (Has ads: {hasAd})");
        LogEvent($"show_{type}_ads", new("has_ads", $"{hasAd}"), new("placement", placement));
    }

    void OnShowAdsSucess(string type, string placement)
    {
        Say($"Show {type}_ads sucess at: {placement}");
        LogEvent($"show_{type}_ads_success", new AnalyticsParameter("placement", placement));
    }

    void OnClickAds(string type, string placement)
    {
        Say($"Click {type}_ads at: {placement}");
        LogEvent($"click_{type}_ads", new AnalyticsParameter("placement", placement));
    }

    /// <summary>
    /// Banner, rectangle and rewarded ads share this signal, so ad_format tells them apart.
    /// </summary>
    void OnAdRevenuePaid(AdInfo impression) => LogEvent("ad_impression",
        new("ad_platform", AdManager.Required.sdk.PlatformName),
        new("ad_source", impression.NetworkName),
        new("ad_unit_name", impression.AdUnitId),
        new("currency", AdInfo.Currency),
        new("value", impression.Revenue),
        new("placement", impression.Placement),
        new("country_code", AdManager.Required.sdk.CountryCode),
        new("ad_format", $"{impression.Format}"));

    /// <summary>
    /// The ref advances the caller's own field. Equality, not &gt;=, sends the milestone at the
    /// third show and not again at the fourth.
    /// </summary>
    void CountShow(ref int count, string milestoneEvent)
    {
        if (++count == MilestoneShow) LogEvent(milestoneEvent);
    }

    void Say(string text)
    {
        if (showLog) MolLogger.Log("[Analytics] " + text, Color.Green);
    }
}
