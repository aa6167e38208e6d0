namespace ToteTown.Play.Game;

/// <summary>Announces the coming night, and by day offers to bring it on at once for a video.</summary>
public sealed class EventBoard_Qex : Component
{
    public required Label timeText;
    public required Label nameText;
    public required Image icon;
    public required Image frame;
    public required WorldButtonVun_Qex skipButton;

    Color timeColor;
    (bool IsDay, int Seconds, Color Color) shown;

    static DayTimeManager_Qex Days => DayTimeManager_Qex.Required;

    public void Skip() => AdManager.Required.ShowRewardedVideo("start_event", isRewarded =>
    {
        // Night may have fallen while the video was loading, and must not be cut short by what was paid to bring it on.
        if (isRewarded && Days.IsDay) Days.EndCycle();
    });

    protected override void OnStart()
    {
        ShowEvent(Days.CurrentEvent);
        skipButton.SceneObject.SetActive(Days.IsDay);
        skipButton.OnClickEvent += Skip;
        DayTimeManager_Qex.OnUpdateCycleTime.Listen(this, ShowTime);
        DayTimeManager_Qex.OnChangeEvent.Listen(this, ShowEvent);
        DayTimeManager_Qex.OnChangeCycle.Listen(this, skipButton.SceneObject.SetActive);
    }

    void ShowEvent(EventData_Qex night)
    {
        (frame.Sprite, icon.Sprite) = (night.Frame, night.Avatar);
        (nameText.Text, nameText.Color) = (night.Name, Color.White);
        timeColor = AppManagerVun_Qex.Required.GetQualityColor(night.WorkerType).GetOppositeColor();
    }

    void ShowTime(float seconds)
    {
        var now = (Days.IsDay, (int)seconds, timeColor);
        if (now == shown) return;
        shown = now;
        timeText.Text = (Days.IsDay ? "Start in: " : "End in: ") + seconds.ToMinuteFormat().GetColorText(timeColor);
    }
}
