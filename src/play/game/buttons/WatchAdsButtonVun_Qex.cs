/*
 * Shows the shared watch count against its own total, and on a click, by hand or by a finished
 * fill, asks DataManagerVun_Qex to spend that many ads.
 */
namespace ToteTown.Play.Game;

/// <summary>A world button whose price is counted in rewarded ads.</summary>
public sealed class WatchAdsButtonVun_Qex : WorldButtonPointVun_Qex<TextButtonVun_Qex>
{
    public int total;

    /// <summary>The ad placement.</summary>
    public string location = "";

    public event Action? OnGetSucess;

    public void SetTotal(int ads)
    {
        total = ads;
        ShowCount();
    }

    public void StartFill() => spawnedFollower?.DoFill();

    public void StopFill() => spawnedFollower?.StopFill();

    public override void OnClickUIButton()
    {
        base.OnClickUIButton();
        // OnGetSucess is raised only from this callback, whereas OnClickEvent has already been
        // raised by the base call.
        DataManagerVun_Qex.Required.SpendAds(total, location, () => OnGetSucess?.Invoke());
    }

    protected override void OnStart() => DataManagerVun_Qex.OnUpdateWatchCount.Listen(this, _ => ShowCount());

    protected override void OnSpawnFollower(TextButtonVun_Qex follower) => ShowCount();

    /// <summary>
    /// Does nothing while no button is shown; OnSpawnFollower catches up later.
    /// </summary>
    void ShowCount() => spawnedFollower?.SetContent($"{DataManagerVun_Qex.Required.WatchCount}/{total}");
}
