/*
 * Runs an offer from opening to one of three ends. If the bar empties, Deny is called; if a video
 * is rewarded, Accept is; if the player refuses, Deny follows an interstitial. Subclasses supply
 * the reward in Accept and the placement name.
 */
namespace ToteTown.Play.Game;

/// <summary>An offer for a rewarded video that withdraws itself when its bar has run out.</summary>
public abstract class SaveGameGUIWov_Qex : ShowMrecGUI
{
    public required Button acceptButton;
    public required Button noThanksButton;
    public required Image progressImage;
    public float timeWait;

    Tween? progressTween;

    public abstract string AdsPlacement { get; }

    public abstract void Accept(bool multiAds);

    public virtual void Deny() => Close();

    public override void Open()
    {
        base.Open();
        // The last run may have left the bar partly empty, so it is refilled before the tween
        // drains it to 0.
        KillProgress();
        progressTween = progressImage.TweenFill(0, timeWait).Linear().Unscaled().OnComplete(Deny);
    }

    public override void Close()
    {
        progressTween?.Kill();
        base.Close();
    }

    public void KillProgress()
    {
        progressTween?.Kill();
        progressImage.FillAmount = 1;
    }

    protected override void SetUp()
    {
        base.SetUp();
        acceptButton.Clicked += WatchVideo;
        noThanksButton.Clicked += Refuse;
    }

    void WatchVideo()
    {
        if (!IsOpen) return;
        // Stops the countdown, which could otherwise deny the offer during the video.
        KillProgress();
        AdManager.Required.ShowRewardedVideo(AdsPlacement, isRewarded =>
        {
            if (!isRewarded) return;
            Accept(multiAds: false);
            // Accept may already have closed the screen, as the gift offer does.
            if (IsOpen) Close();
        });
    }

    void Refuse()
    {
        if (!IsOpen) return;
        AppManagerVun_Qex.Required.ShowInter("close_gift", () =>
        {
            // The bar may have run out behind the interstitial.
            if (!IsOpen) return;
            KillProgress();
            Deny();
        });
    }
}
