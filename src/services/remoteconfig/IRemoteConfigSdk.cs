namespace ToteTown.Services.RemoteConfig;

/// <summary>What the game needs of a remote-configuration service. Values are texts; its tasks never fault.</summary>
public interface IRemoteConfigSdk
{
    /// <summary>The activated values, over the defaults.</summary>
    IReadOnlyDictionary<string, string> ActiveValues { get; }

    /// <summary>Whether the service can run on this device.</summary>
    Task<bool> CheckDependencies();

    Task SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Always asks the service, never a cache.</summary>
    Task<FetchStatus> Fetch();

    Task Activate();
}

/// <param name="Failure">Why the fetch failed, in words fit for a log; null after a success.</param>
public readonly record struct FetchStatus(string? Failure = null);
