namespace ToteTown.Engine.Maths;

/// <summary>The arithmetic on single numbers and angles that <see cref="MathF"/> lacks. Angles are degrees.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Never overshoots, unlike <see cref="float.Lerp"/>.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the two, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float t) => Clamp01(t) * Clamp01(t) * (3 - 2 * Clamp01(t));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>The share of a gap to close in <paramref name="seconds"/>, for easing that is alike at any frame rate.</summary>
    public static float Damping(float sharpness, float seconds) => 1 - MathF.Exp(-sharpness * seconds);

    /// <summary>Wraps into 0 up to <paramref name="length"/>, also from below.</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0 && wrapped < length ? wrapped : 0;
    }

    /// <summary>The shortest turn from one angle to the other, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;
}
