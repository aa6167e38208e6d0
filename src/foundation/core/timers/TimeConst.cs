namespace ToteTown.Foundation.Core.Timers;

/// <summary>How the units of time divide.</summary>
public static class TimeConst
{
    public const int SECONDS_PER_HOUR = 3600;
    public const int SECONDS_PER_DAY = 86400;
    public const int SECOND_PER_MINUTE = 60;
    public const int MINUTES_PER_HOUR = 60;
    public const int MINUTES_PER_DAY = 1440;
    public const int HOURS_PER_DAY = 24;
}
