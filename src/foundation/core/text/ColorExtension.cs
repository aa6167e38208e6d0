namespace ToteTown.Foundation.Core.Text;

/// <summary>Colours as text, and their opposites.</summary>
public static class ColorExtension
{
    /// <summary>"#RRGGBBAA".</summary>
    public static string ToHexaCode(this Color color) => "#" + color.ToHex();

    /// <summary>Reads "#" with 3, 4, 6 or 8 hex digits, or a colour's web name.</summary>
    public static Color ToColor(this string hexaCode, Color defaultValue)
    {
        if (Color.TryParse(hexaCode, out var color)) return color;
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
}
