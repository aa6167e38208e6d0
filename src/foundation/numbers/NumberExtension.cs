namespace ToteTown.Foundation.Numbers;

/// <summary>Ranges, angles and percentages of plain numbers.</summary>
public static class NumberExtension
{
    public static bool InRange<T>(this T value, T min, T max) where T : INumber<T> => min <= value && value <= max;

    public static bool InRange(this int value, Pair<int, int> range) => value.InRange(range.First, range.Second);

    public static int GetMbSize(this long byteSize) => (int)MathF.Ceiling(byteSize / 1048576f);

    /// <summary>The direction of the shorter turn to the other angle: 1, -1, or 0 for none.</summary>
    public static int CompareAngle(this float sourceAngle, float otherAngle)
    {
        float turn = otherAngle - sourceAngle;
        return Math.Sign(turn < -180 ? turn + 360 : turn > 180 ? turn - 360 : turn);
    }

    public static string ToPercent(this float value, int round) => $"{MathF.Round(value * 100, round)}%";
}
