namespace ToteTown.Engine.Maths;

/// <summary>A colour that changes over time, through stops that come in order of time.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    public Color Evaluate(float time)
    {
        if (stops.Length == 0) return Color.White;
        for (int i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (time < to.Time) return Color.Lerp(from.Color, to.Color, Scalar.InverseLerp(from.Time, to.Time, time));
        }
        return stops[^1].Color;
    }
}
