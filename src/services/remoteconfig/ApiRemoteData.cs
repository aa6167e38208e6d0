/*
 * Bind fills the marked fields from the cache during SetUp and starts the fetch, which may later
 * replace them.
 */
namespace ToteTown.Services.RemoteConfig;

/// <summary>The publisher kit's own remote values.</summary>
public sealed class ApiRemoteData : Singleton<ApiRemoteData>
{
    public required RemoteConfigManager remoteManager;

    [RemoteValue("use_rate")]
    public bool UseRate;

    [RemoteValue("notifycation_settings")]
    public string NotifySettings = "";

    protected override void SetUp() => remoteManager.Bind(this);
}
