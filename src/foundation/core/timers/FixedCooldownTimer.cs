namespace ToteTown.Foundation.Core.Timers;

/// <summary>A gate that passes at most once in a fixed interval.</summary>
public sealed class FixedCooldownTimer(float timeDelay) : CooldownTimer
{
    public float TimeDelay { get; private set; } = timeDelay;

    public void SetTimeDelay(float seconds) => TimeDelay = seconds;

    public void SetDelayTime(float seconds) => SetTimeDelay(seconds);

    public override void ResetNextTime() => SetNextTime(CurrentTime + TimeDelay);
}
