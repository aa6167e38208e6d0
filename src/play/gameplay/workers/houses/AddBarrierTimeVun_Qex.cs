/*
 * A click shows an ad, and an earned reward locks the house for timeAdd. The routine begun on
 * enabling sets that time and its label once the app is initialized.
 */
namespace ToteTown.Play.Gameplay.Workers;

/// <summary>Keeps a house's barrier closed for an hour more, for a rewarded ad.</summary>
public sealed class AddBarrierTimeVun_Qex : Component
{
    const int MinutesPerAd = 60;

    public required Label timeText;
    public required HouseLockerVun_Qex locker;
    public required AddBarrierTimeButtonVun_Qex addTimeButton;

    /// <summary>In minutes.</summary>
    public int timeAdd;

    public void ClickAddTime() => AdManager.Required.ShowRewardedVideo("add_barrier_time", isRewarded =>
    {
        // Turns minutes into the seconds that the lock counts: 60 becomes 3600.
        if (isRewarded) locker.Lock(timeAdd * 60);
    });

    protected override void OnEnable() => StartRoutine(IEWait());

    protected override void OnStart() => addTimeButton.OnClickEvent += ClickAddTime;

    IEnumerator<Wait> IEWait()
    {
        yield return Wait.Until(static () => AppManagerVun_Qex.Ins is { IsInitialized: true });
        // The button gets the same number, so both show the time that is given.
        timeAdd = addTimeButton.time = MinutesPerAd;
        timeText.Text = $"+{timeAdd} minutes";
    }
}
