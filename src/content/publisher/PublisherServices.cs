namespace ToteTown.Content.Publisher;

/// <summary>The publisher's managers on their local providers, set up by the optional sections of the settings file.</summary>
public static class PublisherServices
{
    /// <summary>
    /// Adds them all to the boot scene that is being built. They outlive it, and wake before what is built after them.
    /// </summary>
    public static void Build()
    {
        var settings = ServiceSettings.Read();
        var journal = new EventJournal();
        var root = new SceneObject("Publisher");
        root.Add<DontDestroyTag>();
        root.Add<OrvaPublisher>();

        var remote = root.Add(new RemoteConfigManager { sdk = new LocalRemoteConfig(settings.RemoteConfig.Address) });

        // It binds first, so its value for the key that it shares with the game is the one that holds.
        root.Add(new ApiRemoteData { remoteManager = remote, UseRate = true });
        root.Add(new AdManager
        {
            sdk = HouseAdCards.Build(root, journal, hasFill: !settings.Ads.NoFill),
            IsCheating = settings.Ads.IsCheating,
            AndroidConfigs = new() { RemoteConfigKey = "ad_settings", AdNetwork = Units(settings.Ads.SdkKey) },
            RemoteSettings = Pacing(),
        });
        root.Add(new AnalyticsLogger { sdk = new LocalAnalytics(journal), showLog = false });
        root.Add(new AdNetworkLogger { showLog = false });
        root.Add(new AttributionLogger
        {
            sdk = new LocalAttribution(journal),
            attributionAppToken = settings.Attribution.AppToken,
            revenueEventToken = settings.Attribution.RevenueEventToken,
        });
    }

    /// <summary>Ads that nobody asked for stay under 2% of play time, and a launch without any ad to show takes 5 s.</summary>
    static AdsRemoteSetting Pacing() => new()
    {
        TimeBetweenShowFull = 240,
        TimeBetweenRefocusShow = 600,
        MaxTimeLoadAOAInStart = 4,
    };

    static AdNetworkConfigs Units(string sdkKey) => new()
    {
        SdkKey = sdkKey,
        AppOpenAdsID = "house_app_open",
        InterID = "house_interstitial",
        BannerID = "house_banner",
        RewardedID = "house_rewarded",
        MrecID = "house_mrec",
        AdjustSizeBanner = false,
        MRECPosition = AdViewPosition.CenterRight,
    };
}
