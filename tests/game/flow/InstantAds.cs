/*
 * Stands in for an ad network by answering each request through the callbacks registered for its
 * format. Show reports its result before it returns, so a test can go on without waiting for a
 * video.
 */
namespace ToteTown.Tests.Flow;

/// <summary>An ad service whose videos and interstitials end at once. It has no app-open ad.</summary>
public sealed class InstantAds : IAdSdk
{
    readonly Dictionary<AdFormat, AdCallbacks> callbacks = [];

    public bool IsWatchedToTheEnd { get; set; } = true;

    public List<string> Placements { get; } = [];

    public string PlatformName => "test";

    public string CountryCode => "ZZ";

    public bool IsTablet => false;

    /// <summary>
    /// The short tween makes the answer come after this call has returned, and being unscaled it
    /// arrives even while game time stands still.
    /// </summary>
    public void Initialize(Action initialized) => Tween.After(0.01f, initialized).Unscaled();

    public void Register(AdFormat format, AdCallbacks callbacks) => this.callbacks[format] = callbacks;

    public bool IsReady(AdUnit unit) => unit.Format != AdFormat.AppOpen && callbacks.ContainsKey(unit.Format);

    /// <summary>
    /// The format must have been registered, or the lookup throws. The reward comes before the
    /// closing, and is left out when IsWatchedToTheEnd is false.
    /// </summary>
    public void Show(AdUnit unit, string placement)
    {
        Placements.Add(placement);
        if (IsWatchedToTheEnd) callbacks[unit.Format].RewardReceived?.Invoke();
        callbacks[unit.Format].Hidden?.Invoke();
    }

    public void Load(AdUnit unit) { }

    public void CreateView(AdUnit unit, AdViewPosition position) { }

    public void SetViewWidth(AdUnit unit, float width) { }

    public void SetViewBackground(AdUnit unit, Color color) { }

    public void SetViewPlacement(AdUnit unit, string placement) { }

    public void SetViewVisible(AdUnit unit, bool visible) { }

    public void TrackEvent(string name, IReadOnlyDictionary<string, string>? parameters) { }
}
