namespace ToteTown.Foundation.Core.Chance;

/// <summary>Chances, inclusive ranges, and an index drawn near another.</summary>
public static class RandomExtension
{
    /// <summary>Never quite impossible: a ratio of 0 still comes true once in ten thousand.</summary>
    public static bool Bool(float ratio) => Rng.Value < Math.Clamp(ratio, 0.0001f, 1);

    public static float Random(this Pair<float, float> range) => Rng.Range(range.First, range.Second);

    /// <summary>Both ends included.</summary>
    public static int Random(this Pair<int, int> range) => Rng.Range(range.First, range.Second + 1);

    /// <summary>An index below <paramref name="max"/>, the likelier the nearer it is to <paramref name="current"/>.</summary>
    public static int GetRandomIndex(int current, int max, DistancePowerConfig config) =>
        WeightRandomizeExtension.Draw(Enumerable.Range(0, max).Select(i => GetWeight(i, current, config)));

    public static float GetWeight(int i, int current, DistancePowerConfig config)
    {
        float power = i + config.HighDistance < current ? config.PowerHigh
            : i - config.LowDistance > current ? config.PowerLow
            : i < current ? config.PowerOneToHigh
            : config.PowerLowToZero;
        return 1 / MathF.Pow(Math.Abs(i - current) + 1, power);
    }
}

/// <summary>How fast weights fall with distance. "High" is for indices below the current one, "Low" for those above.</summary>
public sealed class DistancePowerConfig
{
    public int LowDistance;
    public int HighDistance;
    public float PowerLow;
    public float PowerLowToZero;
    public float PowerOneToHigh;
    public float PowerHigh;
}
