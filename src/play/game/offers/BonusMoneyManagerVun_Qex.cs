namespace ToteTown.Play.Game;

/// <summary>Decides when bonus money is offered: only at moments when the ad pacing would allow an interstitial.</summary>
public sealed class BonusMoneyManagerVun_Qex : Singleton<BonusMoneyManagerVun_Qex>
{
    /// <summary>The gap between offers. Remote configuration replaces its delay.</summary>
    public required FixedCooldownTimer timer;

    /// <summary>How often an offer is considered.</summary>
    public required FixedCooldownTimer delayTimer;

    bool isShowingPopup;

    static AppRemoteDatasVun_Qex Remote => AppRemoteDatasVun_Qex.Required;

    /// <summary>Whatever its name says, the remote threshold is read as seconds.</summary>
    public bool SpamAds() => Remote.CanSpamAds && GameplayTime_Qex.Required.PlayTime > Remote.MinuteSpamInter;

    protected override void OnStart()
    {
        timer.ResetNextTime();
        StartRoutine(FollowRemoteDelay());
        AdManager.OnResetTimeShowFull.Listen(this, () =>
        {
            Log.Info("Reset time show full");
            timer.ResetNextTime();
        });
    }

    protected override void OnFrame()
    {
        if (!IsOfferDue()) return;
        isShowingPopup = true;
        GUIController.Ins.Open<GetMoneyGUIVun_Qex>()?.OnClose(() =>
        {
            timer.ResetNextTime();
            isShowingPopup = false;
        });
    }

    bool IsOfferDue() =>
        DataManagerVun_Qex.Ins is { IsLoaded: true }
        && AppManagerVun_Qex.Required.CanShowInter()
        && delayTimer.Call()
        && !isShowingPopup
        && AdManager.Required.IsInterReady
        && AdManager.Required.CanShowFull()
        && (SpamAds() || timer.Call());

    IEnumerator<Wait> FollowRemoteDelay()
    {
        yield return Wait.Until(() => AppManagerVun_Qex.Required.IsInitialized);
        timer.SetTimeDelay(Remote.TimeDelayShowGetMoney);
        timer.ResetNextTime();
        yield return Wait.Until(() => RemoteConfigManager.Required.IsFetchedDatas);
        timer.SetTimeDelay(Remote.TimeDelayShowGetMoney);
    }
}
