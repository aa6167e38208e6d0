namespace ToteTown.Services.Publishing;

/// <summary>The keys and addresses with which a build is published. The running game reads none of them.</summary>
public sealed class PublishConfiguration
{
    public string AdSdkKey = "";
    public string AdNetworkAndroidAppId = "";
    public string AdNetworkIosAppId = "";
    public PublishConsentSettings SettingsAndroid = new();

    public PublishConsentSettings Settings => SettingsAndroid;
}

public sealed class PublishConsentSettings
{
    public string PrivacyPolicyUrl = "";
    public string TermOfServiceUrl = "";
}

/// <summary>Where a finished build is uploaded.</summary>
public sealed class AutoBuildSettings
{
    public bool uploadDrive = true;
    public bool uploadStore = true;
}

public static class PublisherConst
{
    public const string RemoteKeySuffixes = "android";
    public const string ServiceConfigFileName = "settings.json";
}
