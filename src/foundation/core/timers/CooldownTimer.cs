namespace ToteTown.Foundation.Core.Timers;

/// <summary>A polled gate that opens once its clock is past a set time. The plain one then stays open.</summary>
public class CooldownTimer
{
    /// <summary>Reads the clock as of the last physics step.</summary>
    public bool fixedTime;
    public bool unscaledTime;

    double nextTime;

    public double CurrentTime => fixedTime ? Clock.FixedTimeOf(unscaledTime) : Clock.TimeOf(unscaledTime);

    public bool CanCall => CurrentTime > nextTime;

    /// <summary>Passes through the gate if it is open, and re-arms it from this moment.</summary>
    public bool Call()
    {
        if (!CanCall) return false;
        ResetNextTime();
        return true;
    }

    public void SetNextTime(double time) => nextTime = time;

    /// <summary>By the timer's own clock, as another clock's seconds would not count down to its next time.</summary>
    public float GetTimeLeft() => (float)(nextTime - CurrentTime);

    public virtual void ResetNextTime() { }
}
