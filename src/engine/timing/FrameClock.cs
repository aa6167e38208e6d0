namespace ToteTown.Engine.Timing;

/// <summary>Turns the wall time of each frame into game time and physics steps.</summary>
sealed class FrameClock
{
    const float LongestFrame = 0.1f;
    const int MostPhysicsSteps = 5;

    // Keeps a frame of exactly one step's length from missing its step by a rounding error.
    const double Tolerance = 1e-7;

    double unsimulated;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public double FixedTime { get; private set; }

    public double FixedUnscaledTime { get; private set; }

    public long Frame { get; private set; }

    public float TimeScale { get; set; } = 1;

    public bool IsHeld { get; set; }

    public bool IsInPhysicsStep { get; private set; }

    /// <summary>How far game time has run past the last physics step, from 0 to 1.</summary>
    public float PhysicsBlend => Scalar.Clamp01((float)unsimulated / Clock.FixedDelta);

    public void Advance(float realSeconds)
    {
        Frame++;
        UnscaledDelta = realSeconds;
        UnscaledTime += realSeconds;
        Delta = IsHeld ? 0 : Math.Min(realSeconds, LongestFrame) * TimeScale;
        Time += Delta;
        unsimulated += Math.Min(Delta, MostPhysicsSteps * (double)Clock.FixedDelta);
    }

    public bool BeginPhysicsStep()
    {
        IsInPhysicsStep = unsimulated >= Clock.FixedDelta - Tolerance;
        if (!IsInPhysicsStep) return false;
        unsimulated -= Clock.FixedDelta;
        (FixedTime, FixedUnscaledTime) = (Time - unsimulated, UnscaledTime);
        return true;
    }
}
