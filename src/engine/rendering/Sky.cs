namespace ToteTown.Engine.Rendering;

/// <summary>A gradient from the horizon upward, with drifting clouds, and stars and a moon by night.</summary>
public sealed record Sky
{
    public Color Top { get; init; } = Color.Hex(0x4DA8FF);

    public Color Horizon { get; init; } = Color.Hex(0xD6F0FF);

    public Color Clouds { get; init; } = Color.White;

    /// <summary>From 0 to 1: how brightly the stars and the moon show.</summary>
    public float Night { get; init; }

    /// <summary>Degrees about the upward axis.</summary>
    public float Rotation { get; init; }

    public static Sky Lerp(Sky from, Sky to, float t) => new()
    {
        Top = Color.Lerp(from.Top, to.Top, t),
        Horizon = Color.Lerp(from.Horizon, to.Horizon, t),
        Clouds = Color.Lerp(from.Clouds, to.Clouds, t),
        Night = Scalar.Lerp(from.Night, to.Night, t),
        Rotation = Scalar.Lerp(from.Rotation, to.Rotation, t),
    };
}
