namespace ToteTown.Play.Game;

/// <summary>Shows the videos watched towards a price that is counted in them.</summary>
public sealed class AdsTxt_Qex : Component
{
    public required Label text;
    public int total;

    int count;

    public void SetTotal(int numb)
    {
        total = numb;
        Show(DataManagerVun_Qex.Required.WatchCount);
    }

    // The counter is shared by every price in ads, so videos watched before this label appeared count towards it too.
    protected override void OnStart()
    {
        DataManagerVun_Qex.OnUpdateWatchCount.Listen(this, Show);
        Show(DataManagerVun_Qex.Required.WatchCount);
    }

    void Show(int watched)
    {
        count = watched;
        text.SetText($"{count}/{total}");
    }
}
