namespace ToteTown.Foundation.Core.Timers;

/// <summary>The shared pause of game time. Requests nest, so time runs again only when the last one is withdrawn.</summary>
public sealed class TimeSystem
{
    int numPaused;

    public bool IsPaused => numPaused > 0;

    /// <summary>The game's normal speed. Setting it takes effect at once, also while paused.</summary>
    public float TimeScale { get; set => Clock.TimeScale = field = value; } = 1;

    public void Pause()
    {
        Clock.TimeScale = 0;
        numPaused++;
    }

    public void UnPause()
    {
        numPaused = Math.Max(0, numPaused - 1);
        if (!IsPaused) Clock.TimeScale = TimeScale;
    }
}
