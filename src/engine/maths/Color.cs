/*
 * Holds a colour as four floats and converts it to and from hex digits, bytes, vectors and hue.
 * Nothing clamps the channels on construction or in the product of two colours, so they may leave
 * 0 to 1; only the way out to bytes and hex limits them. Blending goes through Lerp, on which
 * Lighter and Darker rest.
 */
using System.Globalization;

namespace ToteTown.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 0.92156863f, 0.015686275f);

    /// <summary>From the digits of a web colour, as in <c>Color.Hex(0x4DA8FF)</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is ['#', ..]) text = text[1..];
        // The length test comes first, so shorthand such as "FFF" fails; on failure the colour
        // stays Clear.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint bits))
            return false;
        // With eight digits the alpha is the lowest byte, so shifting it out leaves RRGGBB for
        // Hex.
        color = text.Length == 6 ? Hex(bits) : Hex(bits >> 8, (bits & 255) / 255f);
        return true;
    }

    /// <summary>All three run from 0 to 1; the hue wraps.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(float offset)
        {
            // Hue 0 gives k = 5, 3 and 1 for red, green and blue: red keeps the full value, the
            // others drop to value * (1 - saturation).
            float k = Scalar.Repeat(offset + hue * 6, 6);
            return value - value * saturation * Scalar.Clamp01(Math.Min(k, 4 - k));
        }

        return new(Channel(5), Channel(3), Channel(1));
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.Vector, to.Vector, Scalar.Clamp01(t));
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Vector4 Vector => new(R, G, B, A);

    public (byte R, byte G, byte B, byte A) Bytes => (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes on this colour's alpha, so the blend leaves opacity unchanged.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>Upper-case "RRGGBBAA", or "RRGGBB" without the alpha.</summary>
    public string ToHex(bool withAlpha = true) =>
        $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}"[..(withAlpha ? 8 : 6)];

    public override string ToString() => "#" + ToHex();

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 gives 128, not 127.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
