using System.Globalization;

namespace ToteTown.Foundation.Numbers;

public partial struct BigNumber
{
    static readonly string[] suffixes = ["", "K", "M", "B", "T", "P", "E", "aa", "bb", "dd", "ee", "ff"];

    // The marks of "vi-VN", spelt out so that the text is the same on a machine without that culture's data.
    static readonly NumberFormatInfo Scientific = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "." };

    readonly string Suffix => exponent < suffixes.Length ? suffixes[exponent] : $"e{exponent * 3L}";

    readonly string WholeUnits => ((int)Math.Round(ToDouble())).ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads the text of <see cref="ToScientific"/>, keeping one decimal of the mantissa.</summary>
    /// <exception cref="FormatException">The text is no such number, or its power of ten is negative.</exception>
    public static BigNumber Parse(string text)
    {
        if (text.Split("E+") is not [var mantissaText, var powerText]) throw new FormatException("Invalid: " + text);
        int power = int.Parse(powerText);
        float mantissa = (float)Math.Truncate(float.Parse(mantissaText, Scientific) * 10.0) / 10;
        return new(Math.Round(mantissa, 1) * MathF.Pow(10, power % 3), power / 3);
    }

    /// <summary>Reads the text of <see cref="ValueString"/>, with a full stop or a comma as its decimal mark.</summary>
    public static bool TryParseValueString(string text, out BigNumber value)
    {
        value = Zero;
        if (text.Split('|') is not [var baseText, var exponentText]
            || !double.TryParse(baseText.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
            || !double.IsFinite(number)
            || !int.TryParse(exponentText, CultureInfo.InvariantCulture, out int groups)) return false;
        value = new(number, groups);
        return true;
    }

    /// <summary>"7", "12M" or "1.50K", in the device's number format.</summary>
    public override readonly string ToString() =>
        exponent <= 0 ? WholeUnits : baseValue % 1 == 0 ? $"{(long)baseValue}{Suffix}" : $"{baseValue:0.00}{Suffix}";

    /// <summary>The text of prices and incomes: at most <paramref name="digit"/> decimals, ties to even.</summary>
    public readonly string RoundString(int digit) => exponent <= 0 ? WholeUnits : $"{Math.Round(baseValue, digit):G15}{Suffix}";

    /// <summary>The stored form, "1.5|2": exact, and the same on every device.</summary>
    public readonly string ValueString()
    {
        var format = CultureInfo.InvariantCulture;
        string text = baseValue.ToString("G15", format);
        if (double.Parse(text, format) != baseValue) text = baseValue.ToString("G17", format);
        return string.Create(format, $"{text}|{exponent}");
    }

    /// <summary>"1,50E+03".</summary>
    public readonly string ToScientific()
    {
        string text = baseValue.ToString("E2", Scientific);
        if (IsZero() || text.Split('E') is not [var mantissa, var ownPower]) return text;
        long power = int.Parse(ownPower, CultureInfo.InvariantCulture) + 3L * exponent;
        return $"{mantissa}E{(power < 0 ? '-' : '+')}{Math.Abs(power):D2}";
    }
}
