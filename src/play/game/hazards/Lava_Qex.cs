namespace ToteTown.Play.Game;

/// <summary>Counts down, warns, raises its surface and lets it sink, for ever. What rides the surface does the harm.</summary>
public sealed class Lava_Qex : Component
{
    public float timeWait;
    public float timeWarning;
    public float timeUp;
    public float timeDown;
    public float stayTime;
    public required CountDownGroupVun_Qex countdown;
    public required Transform surface;
    public required Transform start;
    public required Transform end;
    public required SceneObject warning;

    Tween? flow;

    public void StartCountDown() => countdown.CountDown(timeWait, DoLava);

    /// <summary>Takes the place of the countdown or the flood that is under way.</summary>
    public void DoLava()
    {
        countdown.Stop();
        StopAllRoutines();
        if (SceneObject.IsActive) StartRoutine(Flood());
    }

    protected override void OnStart()
    {
        warning.SetActive(false);
        surface.Position = start.Position;
        StartCountDown();
    }

    IEnumerator<Wait> Flood()
    {
        warning.SetActive(true);
        yield return Wait.Seconds(timeWarning);
        surface.Position = start.Position;
        yield return Flow(end, timeUp);
        warning.SetActive(false);
        yield return Wait.Seconds(stayTime);
        yield return Flow(start, timeDown);
        StartCountDown();
    }

    Wait Flow(Transform level, float seconds)
    {
        flow?.Kill();
        flow = surface.TweenPosition(level.Position, seconds).Linear();
        return Wait.Seconds(seconds);
    }
}
