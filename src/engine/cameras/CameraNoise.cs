namespace ToteTown.Engine.Cameras;

/// <summary>Shakes the <see cref="VirtualCamera"/> of its object. It follows game time, and draws on no random numbers.</summary>
public sealed class CameraNoise : Component
{
    const float Reach = 0.06f;
    const float Degrees = 0.6f;

    /// <summary>0 is still, 1 a bump and 3 an earthquake.</summary>
    public float AmplitudeGain { get; set; }

    internal Shot Disturb(Shot shot) => shot with
    {
        Position = shot.Position + shot.Rotation * (new Vector3(Wobble(43), Wobble(53), 0) * Reach),
        Rotation = shot.Rotation * Quaternion.Euler(new Vector3(Wobble(47), Wobble(37), Wobble(31)) * Degrees),
    };

    // Two waves whose lengths have no common measure never repeat.
    float Wobble(double rate) =>
        AmplitudeGain * (float)(0.6 * Math.Sin(Clock.Time * rate) + 0.4 * Math.Sin(Clock.Time * rate * Math.Sqrt(2)));
}
