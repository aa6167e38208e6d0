namespace ToteTown.Services.Ads.Port;

/// <summary>What the game needs of an ad-mediation service. Every callback comes on the frame thread, on a later frame.</summary>
public interface IAdSdk
{
    string PlatformName { get; }

    string CountryCode { get; }

    bool IsTablet { get; }

    void Initialize(Action initialized);

    void Register(AdFormat format, AdCallbacks callbacks);

    void Load(AdUnit unit);

    bool IsReady(AdUnit unit);

    void Show(AdUnit unit, string placement);

    /// <summary>Makes the view of a banner or a medium rectangle, which loads its own ads.</summary>
    void CreateView(AdUnit unit, AdViewPosition position);

    void SetViewWidth(AdUnit unit, float width);

    void SetViewBackground(AdUnit unit, Color color);

    void SetViewPlacement(AdUnit unit, string placement);

    void SetViewVisible(AdUnit unit, bool visible);

    void TrackEvent(string name, IReadOnlyDictionary<string, string>? parameters);
}

public enum AdFormat { Banner, Interstitial, Rewarded, AppOpen, Mrec }

public enum AdViewPosition { BottomCenter, TopCenter, CenterLeft, CenterRight }

public readonly record struct AdUnit(AdFormat Format, string Id);
