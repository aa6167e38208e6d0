namespace ToteTown.Content.Kit;

/// <summary>Thrusts a trap up out of the ground to a steady beat, with a warning before each thrust.</summary>
public sealed class Striker : Component
{
    public const float Period = 4;

    const float RestSeconds = 2;
    const float WarningSeconds = 0.9f;
    const float ThrustSeconds = 0.15f;

    /// <summary>Stands on this object's origin when it is out.</summary>
    public required Transform trap;

    public required SceneObject warning;
    public float height;

    /// <summary>How far through the beat it is, in seconds.</summary>
    public float phase;

    /// <summary>Zero while it is out.</summary>
    public float SecondsToStrike => Math.Max(0, RestSeconds + WarningSeconds - phase);

    protected override void OnFrame()
    {
        phase = Scalar.Repeat(phase + Clock.Delta, Period);
        float thrust = Scalar.Clamp01(Math.Min(phase - RestSeconds - WarningSeconds, Period - phase) / ThrustSeconds);
        warning.SetActive(phase > RestSeconds);

        // Moved and not just switched on, because a trap spares whoever it appears around.
        trap.SceneObject.SetActive(SecondsToStrike == 0);
        if (SecondsToStrike == 0) trap.LocalPosition = Vector3.Down * (height + AvatarBody.Radius) * (1 - thrust * thrust);
    }
}
