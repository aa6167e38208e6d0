namespace ToteTown.Foundation.Core.Text;

/// <summary>Colours as text, and their opposites.</summary>
public static class ColorExtension
{
    /// <summary>"#RRGGBBAA".</summary>
    public static string ToHexaCode(this Color color) => "#" + color.ToHex();

    /// <summary>Reads "#" with 3, 4, 6 or 8 hex digits, or a colour's web name.</summary>
    public static Color ToColor(this string hexaCode, Color defaultValue)
    {
        if (hexaCode is ['#', .. var digits]) return Color.TryParse(Widen(digits), out var color) ? color : defaultValue;
        var named = System.Drawing.Color.FromName(hexaCode);
        return named is { IsKnownColor: true, IsSystemColor: false }
            ? Color.Hex((uint)named.ToArgb(), named.A / 255f)
            : defaultValue;
    }

    public static bool SameHexaCode(this Color color1, Color color2) => color1.Bytes == color2.Bytes;

    /// <summary>Half a turn of hue, which mirrors each channel between the strongest and the weakest.</summary>
    public static Color GetOppositeColor(this Color color)
    {
        var (red, green, blue, alpha) = color;
        float mirror = Math.Max(red, Math.Max(green, blue)) + Math.Min(red, Math.Min(green, blue));
        return new(mirror - red, mirror - green, mirror - blue, alpha);
    }

    // The short forms "RGB" and "RGBA" write each digit once.
    static string Widen(string digits) =>
        digits.Length is 3 or 4 ? string.Concat(digits.Select(digit => new string(digit, 2))) : digits;
}
