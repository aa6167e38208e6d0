namespace ToteTown.Foundation.Core.Stored;

/// <summary>The foundation's keys in the store. Saves rely on their spelling.</summary>
public static class StoredValueKeys
{
    public const string CAN_VIBRATE = "can_vibrate";
    public const string IS_AUDIO_ON = "is_audio_on_";
    public const string AUDIO_VOLUMN = "audio_volumn_";
    public const string IS_RATED_APP = "is_rated_app";
    public const string LAST_TIME_LOGIN = "last_time_login";
    public const string DAY_LOGIN = "day_login";
    public const string SESSION_COUNT = "session_count";
    public const string SESSION_IN_DAY = "session_in_day";
    public const string RATE_COUNT = "rate_count";
}
