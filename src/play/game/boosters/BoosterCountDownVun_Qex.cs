/*
 * Follows the manager through two signals: one shows or hides the object, the other restarts the
 * countdown with the full time on every use.
 */
namespace ToteTown.Play.Game;

/// <summary>A booster's picture and its time left, shown only while it lasts.</summary>
public sealed class BoosterCountDownVun_Qex : Component
{
    public List<Image> avatar = [];
    public required BoosterVun_Qex booster;
    public required CountDownGroupVun_Qex countDown;

    protected override void OnStart()
    {
        foreach (var image in avatar) image.Sprite = booster.Avatar;
        BoosterManagerVun_Qex.OnUpdateBoosterState.Listen(this, (changed, isActive) =>
        {
            if (changed.HasSameID(booster)) SceneObject.SetActive(isActive);
        });
        BoosterManagerVun_Qex.OnUseBooster.Listen(this, (used, seconds) =>
        {
            if (used.HasSameID(booster)) countDown.CountDown(seconds);
        });

        // A booster that was started earlier has already sent its signals, so its remaining time
        // is asked for here.
        var boosters = BoosterManagerVun_Qex.Required;
        if (boosters.IsBoosting(booster)) countDown.CountDown(boosters.GetTimeLeft(booster));
        else SceneObject.SetActive(false);
    }
}
