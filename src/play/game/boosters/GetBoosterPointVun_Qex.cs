/*
 * Shows a booster's model, name and duration, and turns a click on its button into a rewarded
 * video that ends in UseBooster.
 */
namespace ToteTown.Play.Game;

/// <summary>A stand in the world that starts a booster for a rewarded video.</summary>
public sealed class GetBoosterPointVun_Qex : Component
{
    public required BoosterVun_Qex booster;
    public required WorldButtonVun_Qex button;
    public required Label nameText;
    public required Label timeText;
    public required Transform modelParent;

    protected override void OnStart()
    {
        button.OnClickEvent += WatchVideo;
        nameText.Text = booster.Name;
        PoolObjects.Ins.Spawn(booster.ModelTemplate, modelParent).Transform.LocalScale = Vector3.One;
        timeText.Text = $"{booster.TimeUse}s";
    }

    void WatchVideo()
    {
        var boosters = BoosterManagerVun_Qex.Required;
        // Checked before the video, so that nobody watches an ad for a booster that is already
        // running.
        if (boosters.IsBoosting(booster))
        {
            AppManagerVun_Qex.Required.ShowNotify("You are using this booster!", 1);
            return;
        }
        AdManager.Required.ShowRewardedVideo("get_booster_map_" + booster.ID, isRewarded =>
        {
            // The callback also reports videos that earned nothing, and those start no booster.
            if (isRewarded) boosters.UseBooster(booster, "map");
        });
    }
}
