namespace ToteTown.Engine.Maths;

/// <summary>A number that changes over time: a cubic through keys, held level before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    /// <summary>Straight lines between the points, which come in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        float Slope(int i) => i < 0 || i >= points.Length - 1
            ? 0
            : (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);

        return new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(i - 1), Slope(i)))]);
    }

    /// <summary>Eases into and out of every point.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Length) return keys[^1].Value;

        var (a, b) = (keys[next - 1], keys[next]);
        float span = b.Time - a.Time, t = (time - a.Time) / span;
        return float.Lerp(a.Value, b.Value, Scalar.SmoothStep(t)) + span * t * (1 - t) * ((1 - t) * a.OutSlope - t * b.InSlope);
    }
}

public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);
