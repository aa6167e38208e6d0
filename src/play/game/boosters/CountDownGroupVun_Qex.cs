/*
 * Drives a label and a bar from one tween: CountDown starts it, and each step hands the seconds
 * left to SetTime and SetFill.
 */
namespace ToteTown.Play.Game;

/// <summary>Counts game seconds down on a label and on a bar that empties.</summary>
public sealed class CountDownGroupVun_Qex : Component
{
    public Image? progressImage;

    /// <summary>On the screen.</summary>
    public Label? timeText;

    /// <summary>In the world.</summary>
    public Label? timeTextPro;

    public string suffixes = "";
    public bool minuteFormat;

    Tween? tween;
    int? shownSeconds;

    public void CountDown(float seconds, Action? finish = null)
    {
        // The bar is empty until the tween's first step.
        SetFill(0);
        Stop();
        tween = Tween.Value(seconds, 0, seconds, Show).Linear().OwnedBy(this).OnComplete(finish);

        void Show(float left)
        {
            SetTime(left);
            // With a length of zero there is nothing to divide by, so the bar stays empty.
            SetFill(seconds > 0 ? left / seconds : 0);
        }
    }

    public void Stop() => tween?.Kill();

    public void SetTime(float seconds)
    {
        // Rounds up, so 2.3 seconds left reads 3, and 0 appears only once the time has run out.
        int whole = (int)MathF.Ceiling(seconds);
        if (whole == shownSeconds) return;
        shownSeconds = whole;
        string text = minuteFormat ? whole.ToMinuteFormat() + suffixes : $"{whole}{suffixes}";
        timeText?.Text = text;
        timeTextPro?.Text = text;
    }

    public void SetFill(float fill) => progressImage?.FillAmount = fill;
}
