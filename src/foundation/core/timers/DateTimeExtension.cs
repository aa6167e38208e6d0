namespace ToteTown.Foundation.Core.Timers;

/// <summary>Calendar days, and durations as a clock shows them.</summary>
public static class DateTimeExtension
{
    public static bool IsDayAfter(this DateTime current, DateTime compare) => current.Date > compare.Date;

    /// <summary>"mm:ss"; the minutes go past 59.</summary>
    public static string ToMinuteFormat(this int second) =>
        $"{second / TimeConst.SECOND_PER_MINUTE:00}:{second % TimeConst.SECOND_PER_MINUTE:00}";

    public static string ToMinuteFormat(this float second) => ((int)second).ToMinuteFormat();

    /// <summary>"hh:mm:ss".</summary>
    public static string GetHourFormat(this int second) =>
        $"{second / TimeConst.SECONDS_PER_HOUR:00}:{(second % TimeConst.SECONDS_PER_HOUR).ToMinuteFormat()}";

    public static string GetHourFormat(this float second) => ((int)second).GetHourFormat();

    /// <summary>Seconds and hundredths, "ss:hh".</summary>
    public static string ToMilisecondFormat(this float second) => $"{(int)second:00}:{(int)(second % 1 * 100):00}";
}
