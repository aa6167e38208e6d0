using System.Globalization;

namespace ToteTown.Services.RemoteConfig;

/// <summary>A remote value and its readings, which are the same on every device. A reading that fails is null.</summary>
readonly record struct RemoteText(string Text)
{
    public bool? Bool => bool.TryParse(Text, out bool value) ? value : null;

    /// <summary>Read as 64 bits and cut to 32.</summary>
    public int? Int => long.TryParse(Text, CultureInfo.InvariantCulture, out long value) ? (int)value : null;

    public float? Float =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : null;

    public static string Of(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>The reading of the same type as <paramref name="current"/>, which stays where there is none.</summary>
    public object Replacing(object current) => current switch
    {
        bool held => Bool ?? held,
        int held => Int ?? held,
        float held => Float ?? held,
        string => Text,
        _ => current,
    };
}
