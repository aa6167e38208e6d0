/*
 * Shows app-open ads at launch and when the app regains focus. At launch the first loaded ad races
 * the timer of WaitAOA, and firstShowAOACalled lets only the first of the two act. Later, AppFocus
 * schedules CheckShowRefocusAOA, which applies the cooldowns before it calls ShowAppOpen. Each
 * hidden or failed ad triggers the next load, and lastTimeShowAOA also holds interstitials back.
 */
namespace ToteTown.Services.Ads;

public sealed partial class AdManager
{
    const float RefocusDelay = 0.2f;

    double timeFirstLoadAOA;
    double lastTimeShowAOA;
    bool firstShowAOACalled;
    Tween? waitShowAOAFocusTween;

    /// <summary>The launch's first app-open ad is done with: closed, not allowed, or given up.</summary>
    public bool IsAOAShowed { get; private set; }

    AdUnit AppOpen => new(AdFormat.AppOpen, Network.AppOpenAdsID);

    /// <param name="callback">Never called: nothing waits on an app-open ad but through <see cref="IsAOAShowed"/>.</param>
    public void ShowAppOpen(string placement, Action? callback = null)
    {
        Log("Show AOA: " + placement);
        // Stamped on the attempt, so one that shows nothing restarts the refocus cooldown too.
        lastTimeShowAOA = Now;
        if (IsCheating || !RemoteSettings.IsShowAOA)
        {
            Log("The app-open ad cannot be shown");
            IsAOAShowed = true;
            return;
        }

        bool isReady = sdk.IsReady(AppOpen);
        OnCallShowAds.Raise(AdName.AOA, placement, isReady);
        if (!isReady) return;
        sdk.Show(AppOpen, placement);
        AdsLeaveApp();
    }

    public void AppFocus(bool focus)
    {
        Log("Application focuse: " + focus);
        // Each focus change drops the pending check, so leaving again within 0.2 seconds cancels
        // it.
        waitShowAOAFocusTween?.Kill();
        if (focus) waitShowAOAFocusTween = Tween.After(RefocusDelay, CheckShowRefocusAOA).Unscaled().OwnedBy(this);
    }

    protected override void OnAppPause(bool paused) => AppFocus(!paused);

    void WaitAOA()
    {
        timeFirstLoadAOA = Clock.Time;
        Tween.After(RemoteSettings.StartWait, GiveUpFirstAOA).Unscaled().OwnedBy(this);
    }

    void GiveUpFirstAOA()
    {
        if (firstShowAOACalled) return;
        Log("Cant show AOA. Time Over!");
        IsAOAShowed = firstShowAOACalled = true;
    }

    void CheckShowFirstAOA()
    {
        double waited = Clock.Time - timeFirstLoadAOA;
        Log($"Check show AOA: Total time Load: {waited}. Max time load: {RemoteSettings.StartWait}");
        // This runs after every load, so later ads stop here and stay loaded for a refocus.
        if (firstShowAOACalled) return;
        firstShowAOACalled = true;

        // With SkipAOAInFirstTimeLogin on, the first launch to get this far only saves
        // IsSkippedAOA, and later launches show the ad.
        if (waited > RemoteSettings.StartWait) Log("Skip AOA");
        else if (!RemoteSettings.SkipAOAInFirstTimeLogin || AdSavedSettings.IsSkippedAOA) ShowAppOpen("first_open");
        else AdSavedSettings.IsSkippedAOA = true;
    }

    void CheckShowRefocusAOA()
    {
        if (!RemoteSettings.IsRefocusShowAds) return;
        if (Now < lastTimeShowAOA + RemoteSettings.TimeBetweenRefocusShow)
        {
            DebugLog("Delay AOA from last time");
            return;
        }

        Log($"Last time: {lastTimeCloseRewardInter} {Now}");
        // Keeps an app-open ad from following straight after an interstitial or rewarded ad has
        // closed.
        if (Now < lastTimeCloseRewardInter + RemoteSettings.TimeDelayAOAAfterInterReward)
        {
            DebugLog("Delay AOA After Inter/Reward");
        }
        else if (IsAdsLeaveApp)
        {
            DebugLog("Ads leave app");
            // Cleared on use, so one return from an ad is passed over and the next may show an
            // app-open ad.
            IsAdsLeaveApp = false;
        }
        else
        {
            ShowAppOpen("app_unpause");
        }
    }

    void RequestAppOpenAd()
    {
        sdk.Register(AdFormat.AppOpen, new AdCallbacks
        {
            Displayed = OnAppOpenDisplayed,
            DisplayFailed = _ => ReloadAppOpen("ShowAOAFailed"),
            Clicked = ad => OnClickAds.Raise(AdName.AOA, ad.Placement),
            Hidden = OnAppOpenHidden,
            Loaded = _ => CheckShowFirstAOA(),
            LoadFailed = error => ReloadAppOpen($"LoadAOAFailed: {error.Code} {error.Message} - {error}"),
            RevenuePaid = OnAdRevenuePaid.Raise,
        });
        sdk.Load(AppOpen);
    }

    void ReloadAppOpen(string failure)
    {
        Log(failure);
        sdk.Load(AppOpen);
    }

    void OnAppOpenDisplayed(AdInfo ad)
    {
        OnShowAdsSucess.Raise(AdName.AOA, ad.Placement);
        if (isBannerActive) HideBanner();
        lastTimeShowAOA = Now;
    }

    void OnAppOpenHidden()
    {
        sdk.Load(AppOpen);
        IsAOAShowed = true;
        if (isBannerActive) ShowBanner();
        // Stamped again on closing, so the cooldowns count from the end of the ad and not from its
        // start.
        lastTimeShowAOA = Now;
    }
}
