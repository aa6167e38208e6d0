namespace ToteTown.Services.Ads;

/// <summary>What the ad manager remembers from launch to launch.</summary>
public static class AdSavedSettings
{
    /// <summary>The last pacing that was fetched; null when there is none that can be read.</summary>
    public static AdsRemoteSetting? Settings
    {
        get => Store.GetValue<AdsRemoteSetting>(AdStoredValueKeys.Settings, null);
        set => Store.SetValue(AdStoredValueKeys.Settings, value);
    }

    public static bool IsSkippedAOA
    {
        get => Store.GetBool(AdStoredValueKeys.IsSkippedAOA);
        set => Store.SetBool(AdStoredValueKeys.IsSkippedAOA, value);
    }

    public static int NumInterShowed
    {
        get => Store.GetInt(AdStoredValueKeys.NumInterShowed);
        set => Store.SetInt(AdStoredValueKeys.NumInterShowed, value);
    }

    public static int NumRewardShowed
    {
        get => Store.GetInt(AdStoredValueKeys.NumRewardShowed);
        set => Store.SetInt(AdStoredValueKeys.NumRewardShowed, value);
    }
}

public static class AdStoredValueKeys
{
    public const string Settings = nameof(Settings);
    public const string IsSkippedAOA = nameof(IsSkippedAOA);
    public const string NumInterShowed = nameof(NumInterShowed);
    public const string NumRewardShowed = nameof(NumRewardShowed);
}
