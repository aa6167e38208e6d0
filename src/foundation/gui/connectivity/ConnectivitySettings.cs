namespace ToteTown.Foundation.Gui;

/// <summary>The "connectivity" section of the settings file.</summary>
public sealed record ConnectivitySettings
{
    /// <summary>A public page that answers quickly.</summary>
    public string ProbeAddress { get; init; } = "";

    public static ConnectivitySettings Read() => SettingsFile.Section<ConnectivitySettings>("connectivity");
}
