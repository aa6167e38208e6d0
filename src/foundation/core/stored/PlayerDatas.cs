using static ToteTown.Foundation.Core.Stored.StoredValueKeys;

namespace ToteTown.Foundation.Core.Stored;

/// <summary>The stored counters of logins and rating, and the vibration setting.</summary>
public static class PlayerDatas
{
    public static readonly Signal<bool> OnChangeVibrateSettingCallback = new();

    public static DateTime LastTimeLogin
    {
        get => Store.GetDateTime(LAST_TIME_LOGIN);
        set => Store.SetDateTime(LAST_TIME_LOGIN, value);
    }

    public static int DayLogin { get => Store.GetInt(DAY_LOGIN); set => Store.SetInt(DAY_LOGIN, value); }

    public static int RateCount { get => Store.GetInt(RATE_COUNT); set => Store.SetInt(RATE_COUNT, value); }

    public static bool IsRatedApp { get => Store.GetBool(IS_RATED_APP); set => Store.SetBool(IS_RATED_APP, value); }

    public static bool CanVibrate
    {
        get => Store.GetBool(CAN_VIBRATE, true);
        set
        {
            Store.SetBool(CAN_VIBRATE, value);
            OnChangeVibrateSettingCallback.Raise(CanVibrate);
        }
    }

    public static int SessionCount { get => Store.GetInt(SESSION_COUNT); set => Store.SetInt(SESSION_COUNT, value); }

    public static int SessionInDay { get => Store.GetInt(SESSION_IN_DAY); set => Store.SetInt(SESSION_IN_DAY, value); }
}
