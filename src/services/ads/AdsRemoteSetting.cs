namespace ToteTown.Services.Ads;

/// <summary>The pacing of ads; times are in seconds. The field names are the keys of its JSON form.</summary>
public sealed class AdsRemoteSetting
{
    const float LongestStartWait = 25;

    public bool IsShowBanner = true;
    public bool IsShowMREC = true;
    public int MaxClickBanner = 5;
    public int TimeBetweenShowFull = 60;
    public int TimeDelayInterAfterAOA = 20;
    public int TimeDelayInterAfterRW = 20;
    public int MaxClickFull = 5;
    public bool IsShowAOA = true;
    public float MaxTimeLoadAOAInStart = 13;
    public int TimeBetweenRefocusShow = 20;
    public int TimeDelayAOAAfterInterReward = 15;
    public bool IsRefocusShowAds = true;
    public bool SkipAOAInFirstTimeLogin;

    /// <summary><see cref="MaxTimeLoadAOAInStart"/>, bounded so that no setting can hold the launch for ever.</summary>
    public float StartWait => MaxTimeLoadAOAInStart > 0 ? Math.Min(MaxTimeLoadAOAInStart, LongestStartWait) : 0;
}
