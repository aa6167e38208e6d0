namespace ToteTown.Foundation.Gui;

/// <summary>A text that counts real seconds down, also while its object is inactive.</summary>
public sealed class Timer : Component
{
    public TimerType type;
    public Label? countDownText;

    Routine? ieCountDown;
    bool isStop;

    // The manager that runs the countdown outlives the scene, so the countdown has to be ended from here.
    public Timer() => WhenDestroyed(() => StopCountDown(completely: true));

    public Label? CountDownText => countDownText;

    public int CurrentSecond { get; private set; }

    public static string GetCountDownFormat(int seconds, TimerType type) => type switch
    {
        TimerType.hour => seconds.GetHourFormat(),
        TimerType.minute => seconds.ToMinuteFormat(),
        _ => seconds.ToString(),
    };

    public void CountDown(int seconds, Action? finish = null)
    {
        countDownText ??= Get<Label>();
        CurrentSecond = seconds;
        ieCountDown?.Stop();
        if (seconds > 0) ieCountDown = MolEManager.Ins.StartRoutine(Tick(finish));
        else finish?.Invoke();
    }

    public void AddSecond(int seconds) => CurrentSecond += seconds;

    /// <summary>Ends the countdown without its finish, or only holds it.</summary>
    public void StopCountDown(bool completely)
    {
        if (completely) ieCountDown?.Stop();
        else isStop = true;
    }

    public void ContinueCountDown() => isStop = false;

    public void SetType(TimerType newType) => type = newType;

    IEnumerator<Wait> Tick(Action? finish)
    {
        while (CurrentSecond > 0)
        {
            countDownText?.Text = GetCountDownFormat(CurrentSecond, type);
            CurrentSecond--;
            yield return Wait.RealSeconds(1);
            while (isStop) yield return Wait.Frame;
        }
        finish?.Invoke();
    }
}

public enum TimerType { hour, minute, second }
