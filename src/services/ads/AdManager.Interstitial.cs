/*
 * Loads interstitials, paces them and runs the caller's completion. RequestFull registers the
 * callbacks and starts the first load; from then on each closed or failed ad leads to another
 * load, through EndInter or the back-off. ShowFull keeps the completion in OnFullClosed until the
 * ad is hidden or fails to display, and EndInter then releases it. The pacing also reads the times
 * of the last app-open and rewarded ads.
 */
namespace ToteTown.Services.Ads;

public sealed partial class AdManager
{
    const int MostBackOffDoublings = 6;

    int curRetryFull;
    int numClickFull;

    // While one is on screen another request completes on the next frame, and the first caller's completion stays.
    bool isFullOnScreen;
    Action? OnFullClosed;

    /// <summary>The unscaled time at which the present cooldown began.</summary>
    public double lastTimeShowFull { get; private set; }

    public bool IsInterReady => sdk.IsReady(Inter);

    AdUnit Inter => new(AdFormat.Interstitial, Network.InterID);

    bool CanRequestFull => numClickFull < RemoteSettings.MaxClickFull;

    /// <summary>Shows an interstitial if the pacing allows. Either way the completion runs once, on a later frame.</summary>
    public void ShowFull(string placement, Action? onClosed)
    {
        if (IsAdsInitialized && !IsCheating)
        {
            // Raised before the pacing is checked, so requests that it turns down are reported
            // too.
            OnCallShowAds.Raise(AdName.Inter, placement, IsInterReady);
            if (!isFullOnScreen && CanShowFull() && IsInterReady)
            {
                (isFullOnScreen, OnFullClosed) = (true, onClosed);
                AdsLeaveApp();
                ResetTimeShowFull();
                Log("Show inter: " + Inter.Id);
                sdk.Show(Inter, placement);
                return;
            }
        }
        NextFrame(onClosed);
    }

    public bool CanShowFull()
    {
        if (IsCheating || !IsAdsInitialized) return false;
        if (Now < lastTimeShowAOA + RemoteSettings.TimeDelayInterAfterAOA)
            Log($"Delay after aoa {lastTimeShowAOA} {Clock.Time}");
        else if (Now < lastTimeShowRW + RemoteSettings.TimeDelayInterAfterRW)
            Log($"Delay after reward {lastTimeShowRW} {Clock.Time}");
        else
            return CheckTimeBetweenShowFull();
        return false;
    }

    public bool CheckTimeBetweenShowFull()
    {
        // With TimeBetweenShowFull at 60 and the last show at 100, 30 seconds remain at 130, and
        // an ad is allowed from 160 on.
        double remaining = lastTimeShowFull + RemoteSettings.TimeBetweenShowFull - Now;
        Log($"Show full available in {Math.Max(0, remaining)} ");
        return remaining <= 0;
    }

    public void ResetTimeShowFull()
    {
        lastTimeShowFull = Now;
        OnResetTimeShowFull.Raise();
    }

    void RequestFull()
    {
        if (!CanRequestFull)
        {
            DebugLog("Cant request full");
            return;
        }
        if (IsInterReady) return;
        sdk.Register(AdFormat.Interstitial, new AdCallbacks
        {
            Displayed = OnInterDisplayed,
            Loaded = OnInterLoaded,
            Clicked = OnInterClicked,
            LoadFailed = OnInterLoadFailed,
            DisplayFailed = OnInterDisplayFailed,
            Hidden = OnInterHidden,
            RevenuePaid = OnAdRevenuePaid.Raise,
        });
        LoadInter();
    }

    void LoadInter()
    {
        sdk.Load(Inter);
        DebugLog("Load inter: " + Inter.Id);
    }

    void OnInterLoaded(AdInfo ad)
    {
        curRetryFull = 0;
        Log("AdLoaded " + Describe(ad));
    }

    void OnInterLoadFailed(AdError error)
    {
        Log("Interstitial failed to load with error code: " + error.Code);
        curRetryFull++;
        // The count has already gone up, so the waits are 2, 4, 8, 16 and 32 seconds, then 64 from
        // the sixth failure in a row on.
        StartRoutine(WaitLoadFull(seconds: 1 << Math.Min(MostBackOffDoublings, curRetryFull)));
    }

    IEnumerator<Wait> WaitLoadFull(float seconds)
    {
        yield return Wait.Seconds(seconds);
        LoadInter();
    }

    void OnInterDisplayed(AdInfo ad)
    {
        ResetTimeShowFull();
        ResetLastTimeCloseRewardInter();
        OnInterShowed.Raise();
        OnShowAdsSucess.Raise(AdName.Inter, ad.Placement);
        Log("AdDisplayed " + Describe(ad));
    }

    void OnInterDisplayFailed(AdError error)
    {
        // Named in full because Log alone is a method in this class.
        Engine.Diagnostics.Log.Error(error.Message);
        EndInter();
    }

    void OnInterClicked(AdInfo ad)
    {
        OnClickAds.Raise(AdName.Inter, ad.Placement);
        AdsLeaveApp();
        numClickFull++;
    }

    void OnInterHidden()
    {
        ResetLastTimeCloseRewardInter();
        // The cooldown restarts at request, display and close, so after a normal show it counts
        // from the close.
        ResetTimeShowFull();
        EndInter();
        OnInterDismiss.Raise();
        // Counting stops at MostCountedShows, so the saved number has an upper bound.
        if (AdSavedSettings.NumInterShowed < MostCountedShows) AdSavedSettings.NumInterShowed++;
    }

    void EndInter()
    {
        LoadInter();
        // The delegate is handed over before the field is cleared. It runs a frame later, when
        // isFullOnScreen is already false, so the completion may itself request another ad.
        NextFrame(OnFullClosed);
        (isFullOnScreen, OnFullClosed) = (false, null);
    }

    string Describe(AdInfo ad) => $"{Inter.Id} {ad.NetworkName} {ad.Format} {ad.AdUnitId}";
}
