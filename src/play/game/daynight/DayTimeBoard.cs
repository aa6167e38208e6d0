/*
 * Listens to DayTimeManager_Qex, swapping the picture when the phase changes and the text when the
 * whole second does.
 */
namespace ToteTown.Play.Game;

/// <summary>The HUD's clock: a sun or a moon, and the time until the other comes.</summary>
public sealed class DayTimeBoard : Component
{
    public required Label timeText;
    public required Image image;
    public required Sprite daySprite;
    public required Sprite nightSprite;

    int shownSeconds = -1;

    protected override void OnStart()
    {
        // The signal tells only of later changes, so the phase already running is read here.
        ShowPhase(DayTimeManager_Qex.Required.IsDay);
        DayTimeManager_Qex.OnChangeCycle.Listen(this, ShowPhase);
        DayTimeManager_Qex.OnUpdateCycleTime.Listen(this, ShowTime);
    }

    void ShowPhase(bool isDay) => image.Sprite = isDay ? daySprite : nightSprite;

    void ShowTime(float seconds)
    {
        // The time arrives every frame; 59.9 and 59.1 both cut to 59, so the text is written once.
        if ((int)seconds == shownSeconds) return;
        shownSeconds = (int)seconds;
        timeText.Text = seconds.ToMinuteFormat();
    }
}
