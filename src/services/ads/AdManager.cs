namespace ToteTown.Services.Ads;

/// <summary>
/// The game's one door to ads: decides when each format may be requested and shown, and announces the traffic.
/// This file holds the set-up and the settings; each format has a file of its own.
/// </summary>
public sealed partial class AdManager : Singleton<AdManager>
{
    const int MostCountedShows = 3;

    public static readonly Signal OnInterShowed = new();
    public static readonly Signal OnVideoShowed = new();
    public static readonly Signal OnInitilized = new();

    /// <summary>The ad type, the placement, and whether an ad was ready.</summary>
    public static readonly Signal<string, string, bool> OnCallShowAds = new();

    /// <summary>The ad type and the placement.</summary>
    public static readonly Signal<string, string> OnShowAdsSucess = new();

    /// <summary>The ad type and the placement. The banner's clicks are not announced.</summary>
    public static readonly Signal<string, string> OnClickAds = new();
    public static readonly Signal<AdInfo> OnAdRevenuePaid = new();
    public static readonly Signal OnResetTimeShowFull = new();
    public static readonly Signal OnInterDismiss = new();

    public required IAdSdk sdk;

    /// <summary>Shows no ad but the medium rectangle, and grants every reward at once.</summary>
    public bool IsCheating;
    public bool showLog = true;
    public AdManagerConfig AndroidConfigs = new();
    public AdsRemoteSetting RemoteSettings = new();

    double lastTimeCloseRewardInter;

    public AdManagerConfig Configs => AndroidConfigs;

    public bool SettingComplete { get; private set; }

    public bool IsAdsInitialized { get; private set; }

    /// <summary>An ad took the player out of the game, so the next return is not met with another.</summary>
    public bool IsAdsLeaveApp { get; private set; }

    static double Now => Clock.UnscaledTime;

    AdNetworkConfigs Network => Configs.AdNetwork;

    public void AdsLeaveApp() => IsAdsLeaveApp = true;

    public void ResetLastTimeCloseRewardInter() => lastTimeCloseRewardInter = Now;

    public void Log(string text)
    {
        if (showLog) MolLogger.Log("[Ad Manager] " + text, new Color(1, 0, 1));
    }

    protected override void SetUp()
    {
        RemoteConfigManager.OnFetchComplete.Listen(this, OnRemoteConfigReady);
        RemoteSettings = AdSavedSettings.Settings ?? RemoteSettings;
        InitAds();
        WaitAOA();
    }

    static void DebugLog(string text) => Engine.Diagnostics.Log.Info(text);

    void InitAds()
    {
        Log("InitAds");
        LogID();
        ResetTimeShowFull();
        sdk.Initialize(OnSdkInitialized);
    }

    void LogID()
    {
        Log("Show full id: " + Network.InterID);
        Log("RV id: " + Network.RewardedID);
        Log("Banner id: " + Network.BannerID);
        Log("AOA id: " + Network.AppOpenAdsID);
        Log("MREC id: " + Network.MrecID);
    }

    void OnSdkInitialized()
    {
        RequestBannerAd();
        RequestAppOpenAd();
        IsAdsInitialized = true;
        Log("AdsInitialized");
        StartRoutine(IELoadAds());
        OnInitilized.Raise();
    }

    IEnumerator<Wait> IELoadAds()
    {
        RequestRewardBasedVideo();
        yield return Wait.RealSeconds(1);
        RequestFull();
        yield return Wait.RealSeconds(1);
        RequestMREC();
        DebugLog("Loaded ads");
    }

    void OnRemoteConfigReady()
    {
        string text = RemoteConfigHelper.GetString(Configs.RemoteConfigKey).CheckCorrect();
        Log($"Key {Configs.RemoteConfigKey}: {text}");
        if (text.Length == 0) RemoteSettings = AdSavedSettings.Settings ?? RemoteSettings;
        else if (RecordJson.TryRead(text, out AdsRemoteSetting? fetched)) AdSavedSettings.Settings = RemoteSettings = fetched;
        else Log("That is no ad setting, so the one in force stays.");
        ResetTimeShowFull();
        SettingComplete = true;
    }

    /// <summary>Keeps a caller's code out of the SDK's callbacks.</summary>
    void NextFrame(Action? answer)
    {
        StartRoutine(Answer());

        IEnumerator<Wait> Answer()
        {
            yield return Wait.Frame;
            answer?.Invoke();
        }
    }
}
