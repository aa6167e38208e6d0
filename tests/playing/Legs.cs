namespace ToteTown.Tests;

/// <summary>Counts the steps of a model by watching one leg.</summary>
static class Legs
{
    /// <summary>How far forward a leg reaches: it rises through its middle once a step.</summary>
    public static float Swing(Transform leg) => (leg.LocalRotation * Vector3.Down).Z;

    public static int Steps(List<float> swings)
    {
        float middle = swings.Average();
        return swings.Zip(swings.Skip(1)).Count(pair => pair.First < middle && pair.Second >= middle);
    }
}
