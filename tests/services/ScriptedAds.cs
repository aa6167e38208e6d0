/*
 * Stands in for an ad network: calls from the ad manager are written to lists, and the test plays
 * the network's part by invoking the registered callbacks. Initialize and Register must come
 * first, since they supply what the test later invokes. Nothing is answered unasked, so loads stay
 * open until Fill or FailLoad.
 */
namespace ToteTown.Tests;

/// <summary>An ad service that records what it is asked and says only what a test makes it say.</summary>
sealed class ScriptedAds : IAdSdk
{
    readonly Dictionary<AdFormat, AdCallbacks> callbacks = [];

    public string PlatformName => "scripted";

    public string CountryCode => "NZ";

    public bool IsTablet => false;

    /// <summary>
    /// Null until Initialize is called; invoking it is the service's answer.
    /// </summary>
    public Action? FinishInitializing { get; private set; }

    public HashSet<AdFormat> Ready { get; } = [];

    public HashSet<AdFormat> Visible { get; } = [];

    public List<AdFormat> Loads { get; } = [];

    /// <summary>The placement of each show.</summary>
    public List<string> Shows { get; } = [];

    public List<string> Tracked { get; } = [];

    /// <summary>
    /// Throws for a format that has not been registered.
    /// </summary>
    public AdCallbacks this[AdFormat format] => callbacks[format];

    public static AdInfo Ad(AdFormat format, double revenue = 0) => new("network", "unit", "place", format, revenue);

    public void Fill(AdFormat format)
    {
        // Marked ready before the callback, so that a listener which asks IsReady at once hears
        // yes.
        Ready.Add(format);
        this[format].Loaded?.Invoke(Ad(format));
    }

    public void FailLoad(AdFormat format) => this[format].LoadFailed!(new(AdErrorCode.NoFill, "none"));

    public void Initialize(Action initialized) => FinishInitializing = initialized;

    /// <summary>
    /// A second listener for a format throws, so each launch needs a new instance.
    /// </summary>
    public void Register(AdFormat format, AdCallbacks listener) => callbacks.Add(format, listener);

    public void Load(AdUnit unit) => Loads.Add(unit.Format);

    public bool IsReady(AdUnit unit) => Ready.Contains(unit.Format);

    // Stays ready, as a service does that has the next ad in hand.
    public void Show(AdUnit unit, string placement) => Shows.Add(placement);

    /// <summary>
    /// Counts as a load, so banners and rectangles appear in Loads too.
    /// </summary>
    public void CreateView(AdUnit unit, AdViewPosition position) => Load(unit);

    public void SetViewWidth(AdUnit unit, float width) { }

    public void SetViewBackground(AdUnit unit, Color color) { }

    public void SetViewPlacement(AdUnit unit, string placement) { }

    public void SetViewVisible(AdUnit unit, bool visible) => _ = visible ? Visible.Add(unit.Format) : Visible.Remove(unit.Format);

    /// <summary>
    /// Keeps the values without their keys: two values a and b give "name:a,b", and no parameters
    /// give "name:".
    /// </summary>
    public void TrackEvent(string name, IReadOnlyDictionary<string, string>? parameters) =>
        Tracked.Add($"{name}:{string.Join(',', parameters?.Values ?? [])}");
}
