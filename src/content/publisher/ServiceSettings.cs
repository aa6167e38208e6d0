namespace ToteTown.Content.Publisher;

/// <summary>The sections of the settings file that concern the publisher's services.</summary>
sealed record ServiceSettings(AdSettings Ads, RemoteConfigSettings RemoteConfig, AttributionSettings Attribution)
{
    /// <exception cref="StartUpException">A section holds a wrong value.</exception>
    public static ServiceSettings Read() => new(
        SettingsFile.Section<AdSettings>("ads"),
        SettingsFile.Section<RemoteConfigSettings>("remoteConfig"),
        SettingsFile.Section<AttributionSettings>("attribution"));
}

sealed record AdSettings
{
    /// <summary>The provider has no ad to serve, so no reward can be earned either.</summary>
    public bool NoFill { get; init; }

    public bool IsCheating { get; init; }

    public string SdkKey { get; init; } = "";
}

sealed record RemoteConfigSettings
{
    /// <summary>Where to fetch from, in place of the file in the data folder.</summary>
    public string Address { get; init; } = "";
}

sealed record AttributionSettings
{
    public string AppToken { get; init; } = "";

    public string RevenueEventToken { get; init; } = "";
}
