namespace ToteTown.Content.Screens;

/// <summary>
/// Shows the videos that have been watched and not yet spent, while there are any, as saved toward the next price. Its chip
/// stands between two things on the HUD, and narrows to the room between them in a narrow window.
/// </summary>
sealed class VideoTally : Component
{
    public const float Widest = 146, Gap = 12;

    public required UIComponent chip;
    public required Label count;
    public required UIComponent after, before;

    protected override void OnStart()
    {
        DataManagerVun_Qex.OnUpdateWatchCount.Listen(this, Show);
        Show(DataManagerVun_Qex.Required.WatchCount);
    }

    protected override void OnFrame()
    {
        float room = (before.RectTransform.ScreenRect.Min.X - after.RectTransform.ScreenRect.Max.X) / Canvas.UnitScale;
        var rect = chip.RectTransform;
        rect.Size = rect.Size with { X = Math.Clamp(room - 2 * Gap, 0, Widest) };
    }

    void Show(int videos)
    {
        chip.SceneObject.SetActive(videos > 0);
        count.SetText($"{videos} saved");
    }
}
