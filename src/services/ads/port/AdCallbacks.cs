namespace ToteTown.Services.Ads.Port;

/// <summary>How an <see cref="IAdSdk"/> reports on the ads of one format.</summary>
public sealed class AdCallbacks
{
    public Action<AdInfo>? Loaded { get; init; }

    public Action<AdError>? LoadFailed { get; init; }

    public Action<AdInfo>? Displayed { get; init; }

    public Action<AdError>? DisplayFailed { get; init; }

    public Action<AdInfo>? Clicked { get; init; }

    public Action? Hidden { get; init; }

    public Action? RewardReceived { get; init; }

    public Action<AdInfo>? RevenuePaid { get; init; }
}

/// <summary>One ad as it was served.</summary>
public sealed record AdInfo(string NetworkName, string AdUnitId, string Placement, AdFormat Format, double Revenue)
{
    public const string Currency = "USD";
}

public sealed record AdError(AdErrorCode Code, string Message);

public enum AdErrorCode { NoFill, NotReady }
