namespace ToteTown.Content.Screens;

/// <summary>Shows the videos that have been watched and not yet spent, while there are any, as saved toward the next price.</summary>
sealed class VideoTally : Component
{
    public required SceneObject chip;
    public required Label count;

    protected override void OnStart()
    {
        DataManagerVun_Qex.OnUpdateWatchCount.Listen(this, Show);
        Show(DataManagerVun_Qex.Required.WatchCount);
    }

    void Show(int videos)
    {
        chip.SetActive(videos > 0);
        count.SetText($"{videos} saved");
    }
}
