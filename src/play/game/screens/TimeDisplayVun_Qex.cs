namespace ToteTown.Play.Game;

/// <summary>The play-time label. It hides itself at first, and keeps its text current for whatever shows it.</summary>
public sealed class TimeDisplayVun_Qex : Component
{
    public required Label timeText;

    protected override void OnStart()
    {
        SceneObject.SetActive(false);
        GameplayTime_Qex.OnUpdatePlayTime.Listen(this, seconds => timeText.Text = seconds.ToMinuteFormat());
    }
}
