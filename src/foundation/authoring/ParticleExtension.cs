namespace ToteTown.Foundation.Authoring;

/// <summary>Turns the sequences of a described effect into the curves and gradients of a <see cref="ParticleEffect"/>.</summary>
public static class ParticleExtension
{
    const int MostColorKeys = 8;

    public static Vector3 ToVector3(this float[] values) => new(values);

    /// <summary>
    /// Sorts the sequence by time. The curve peaks at 1; the multiplier brings it back to the sequence's values.
    /// </summary>
    public static (float Multiplier, Curve Curve) BuildCurve(List<FloatSequence> seq)
    {
        seq.Sort((a, b) => a.time.CompareTo(b.time));
        float multiplier = seq.Select(key => key.value).Where(value => value > 0).DefaultIfEmpty(1).Max();
        var keys = seq.Select((key, i) => new CurveKey(key.time, key.value / multiplier, Slope(i - 1), Slope(i)));
        return (multiplier, new Curve([.. keys]));

        float Slope(int from) => from >= 0 && from + 1 < seq.Count && seq[from + 1].time > seq[from].time
            ? (seq[from + 1].value - seq[from].value) / multiplier / (seq[from + 1].time - seq[from].time)
            : 0;
    }

    /// <summary>Always opaque: <paramref name="alphaSequences"/> takes no part.</summary>
    public static Gradient BuildGradient(List<ColorSequence> colorSequences, List<FloatSequence> alphaSequences)
    {
        var stops = colorSequences.ConvertAll(key =>
            (key.time, Color: new Color(key.color[0] / 255, key.color[1] / 255, key.color[2] / 255)));
        foreach (var stop in stops) Log.Info("Color: " + stop.Color.R);
        return new([.. stops.Take(MostColorKeys).OrderBy(stop => stop.time)]);
    }
}
