namespace ToteTown.Services.Ads;

/// <summary>Where the ad manager finds its pacing, and which ad units it asks for.</summary>
public sealed class AdManagerConfig
{
    /// <summary>The remote key whose text is the JSON of an <see cref="AdsRemoteSetting"/>.</summary>
    public string RemoteConfigKey = "test_android";
    public AdNetworkConfigs AdNetwork = new();
}

public sealed class AdNetworkConfigs
{
    public string SdkKey = "";
    public string AppOpenAdsID = "";
    public string InterID = "";
    public string BannerID = "";
    public string RewardedID = "";

    /// <summary>Empty switches the medium rectangle off.</summary>
    public string MrecID = "";
    public bool AdjustSizeBanner = true;
    public BannerColor BannerColor = BannerColor.NoColor;
    public AdViewPosition BannerPosition = AdViewPosition.BottomCenter;
    public AdViewPosition MRECPosition;
}

public enum BannerColor { Black, NoColor }
