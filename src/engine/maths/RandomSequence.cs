namespace ToteTown.Engine.Maths;

/// <summary>Random numbers that are the same for a seed on every system. Content keeps its own, apart from the game's.</summary>
public sealed class RandomSequence(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public Vector3 OnUnitSphere
    {
        get
        {
            float y = Range(-1f, 1f), radius = MathF.Sqrt(1 - y * y);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector3(cos * radius, y, sin * radius);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>Never <paramref name="to"/>, unless the two bounds are equal.</summary>
    public int Range(int from, int to) => (int)(from + (long)(((long)to - from) * ((Next() >> 11) / (double)(1L << 53))));

    // SplitMix64.
    ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
