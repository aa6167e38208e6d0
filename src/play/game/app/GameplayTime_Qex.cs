/*
 * Adds the unscaled time since the last tick to a stored total whenever the timer allows, so that
 * slowed game time still counts in full. Each write reports at most one engagement minute, then
 * tells the listeners.
 */
namespace ToteTown.Play.Game;

/// <summary>Adds up the real time played over all launches, and reports the minutes that mark engagement.</summary>
public sealed class GameplayTime_Qex : Singleton<GameplayTime_Qex>
{
    const string PlayTimeKey = "play_time";

    public static readonly Signal<float> OnUpdatePlayTime = new();

    public required FixedCooldownTimer updateTimer;

    /// <summary>Minutes still to report, ascending.</summary>
    public List<int> engagementTimes = [];

    double lastTime;

    /// <summary>In seconds.</summary>
    public float PlayTime
    {
        get => Store.GetFloat(PlayTimeKey, 0);
        set
        {
            Store.SetFloat(PlayTimeKey, value);
            // The list's head is the next minute due: 5 is reported and removed once the total is
            // above 300 seconds.
            if (engagementTimes is [var minute, ..] && value > minute * 60)
            {
                engagementTimes.RemoveAt(0);
                AnalyticsLogger.Required.LogEvent("player_engagement_time", new AnalyticsParameter("minute", $"{minute}"));
            }
            OnUpdatePlayTime.Raise(value);
        }
    }

    protected override void OnStart()
    {
        lastTime = Clock.UnscaledTime;
        // Drops the minutes that earlier launches passed: a stored 700 seconds leaves only 15 of
        // 5, 10 and 15.
        engagementTimes = engagementTimes.FindAll(minute => PlayTime < minute * 60);
    }

    protected override void OnFrame()
    {
        if (!updateTimer.Call()) return;
        PlayTime += (float)(Clock.UnscaledTime - lastTime);
        lastTime = Clock.UnscaledTime;
    }
}
