namespace ToteTown.Services.Ads;

public sealed partial class AdManager
{
    const int maxRetryCount = 3;

    double lastTimeShowRW;
    int currentRetryRewardedVideo;

    // While one is on screen a second request is refused, so that the first caller still hears of its reward.
    bool isRewardedOnScreen;

    /// <summary>The caller who is still owed a result.</summary>
    Action<bool>? OnCompleteMethod;

    public bool IsRewardedReady => sdk.IsReady(Rewarded);

    AdUnit Rewarded => new(AdFormat.Rewarded, Network.RewardedID);

    /// <summary>Answers once: true only when the reward was earned, and false at once when no video can be shown.</summary>
    public void ShowRewardedVideo(string placement, Action<bool> onResult)
    {
        OnCallShowAds.Raise(AdName.Reward, placement, IsRewardedReady);
        if (IsCheating)
        {
            onResult(true);
        }
        else if (isRewardedOnScreen)
        {
            onResult(false);
        }
        else if (IsRewardedReady)
        {
            (isRewardedOnScreen, OnCompleteMethod, lastTimeShowRW) = (true, onResult, Now);
            AdsLeaveApp();
            Log("Show vd: " + Rewarded.Id);
            sdk.Show(Rewarded, placement);
        }
        else
        {
            LoadRewarded();
            onResult(false);
        }
    }

    void RequestRewardBasedVideo()
    {
        // A request made before the SDK was ready may have loaded a video already, and that one needs its callbacks too.
        sdk.Register(AdFormat.Rewarded, new AdCallbacks
        {
            Loaded = _ => currentRetryRewardedVideo = 0,
            LoadFailed = OnRewardedLoadFailed,
            DisplayFailed = OnRewardedDisplayFailed,
            Displayed = OnRewardedDisplayed,
            Clicked = OnRewardedClicked,
            Hidden = OnRewardedHidden,
            RewardReceived = OnRewardReceived,
            RevenuePaid = OnAdRevenuePaid.Raise,
        });
        if (!IsRewardedReady) LoadRewarded();
    }

    void LoadRewarded() => sdk.Load(Rewarded);

    void OnRewardedLoadFailed(AdError error)
    {
        Log("Rewarded ad failed to load with error code: " + error.Code);
        if (currentRetryRewardedVideo >= maxRetryCount) return;
        currentRetryRewardedVideo++;
        LoadRewarded();
    }

    void OnRewardedDisplayed(AdInfo ad)
    {
        OnVideoShowed.Raise();
        OnShowAdsSucess.Raise(AdName.Reward, ad.Placement);
        lastTimeShowFull = Now;
    }

    void OnRewardedDisplayFailed(AdError error)
    {
        Log("Rewarded ad failed to display with error code: " + error.Code);
        EndRewarded();
    }

    void OnRewardedClicked(AdInfo ad)
    {
        OnClickAds.Raise(AdName.Reward, ad.Placement);
        AdsLeaveApp();
    }

    void OnRewardReceived()
    {
        LoadRewarded();
        CompleteMethodRewardedVideo(true);
        if (AdSavedSettings.NumRewardShowed < MostCountedShows) AdSavedSettings.NumRewardShowed++;
    }

    void OnRewardedHidden()
    {
        ResetLastTimeCloseRewardInter();
        ResetTimeShowFull();
        EndRewarded();
    }

    void EndRewarded()
    {
        isRewardedOnScreen = false;
        LoadRewarded();
        if (OnCompleteMethod is not null) CompleteMethodRewardedVideo(false);
    }

    void CompleteMethodRewardedVideo(bool result)
    {
        lastTimeShowRW = Now;
        if (OnCompleteMethod is { } owed) NextFrame(() => owed(result));
        OnCompleteMethod = null;
    }
}
