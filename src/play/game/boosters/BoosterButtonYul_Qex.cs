/*
 * Asks for a video on a click and starts the booster only if it was rewarded. The look is not
 * changed there: the manager's state signal does that, so a booster started elsewhere shows here
 * too.
 */
namespace ToteTown.Play.Game;

/// <summary>The HUD button that starts a booster for a rewarded video, and counts it down while it lasts.</summary>
public sealed class BoosterButtonYul_Qex : Component
{
    public required BoosterVun_Qex booster;
    public required Button rewardButton;
    public required CountDownGroupVun_Qex countDown;
    public required SceneObject useGroup;
    public required SceneObject unuseGroup;

    static BoosterManagerVun_Qex Boosters => BoosterManagerVun_Qex.Required;

    protected override void OnStart()
    {
        BoosterManagerVun_Qex.OnUpdateBoosterState.Listen(this, (changed, isActive) =>
        {
            if (changed.HasSameID(booster)) Show(isActive);
        });
        Show(Boosters.IsBoosting(booster));
        rewardButton.Clicked += WatchVideo;
    }

    void WatchVideo() => AdManager.Required.ShowRewardedVideo("click_booster_" + booster.ID, isRewarded =>
    {
        if (isRewarded) Boosters.UseBooster(booster, "button");
    });

    /// <summary>
    /// Goes by the argument, because the manager signals the end before it removes the booster,
    /// when IsBoosting is still true.
    /// </summary>
    void Show(bool isActive)
    {
        useGroup.SetActive(isActive);
        unuseGroup.SetActive(!isActive);
        if (isActive) countDown.CountDown(Boosters.GetTimeLeft(booster));
    }
}
