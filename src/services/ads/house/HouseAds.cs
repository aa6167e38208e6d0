namespace ToteTown.Services.Ads.House;

/// <summary>The local ad provider: serves tips about the game, drawn by the game, and earns nothing.</summary>
public sealed partial class HouseAds : Component, IAdSdk
{
    /// <summary>Lets the title be seen before the first ad covers it.</summary>
    const float StartSeconds = 1.2f;

    /// <summary>A failed app-open load is retried at once and for ever, so a refusal must take its time.</summary>
    const float NoFillSeconds = 10;

    public required EventJournal journal;

    /// <summary>Those that suit the moment.</summary>
    public required Func<IReadOnlyList<HouseAdTip>> tips;

    public required IReadOnlyList<FullScreenAd> fullScreenAds;

    /// <summary>Without fill, every load fails.</summary>
    public bool hasFill = true;

    readonly Dictionary<AdFormat, Slot> slots = Enum.GetValues<AdFormat>().ToDictionary(format => format, _ => new Slot());
    int nextTip = Clock.Calendar.Second;
    IReadOnlyList<HouseAdTip>? bannerTips;

    public string PlatformName => "house";

    /// <summary>The code for an unknown region: the game does not ask where it is.</summary>
    public string CountryCode => "ZZ";

    public bool IsTablet => false;

    /// <summary>The ad that covers the screen, if one does.</summary>
    public FullScreenAd? OnScreen { get; private set; }

    public void Initialize(Action initialized) => Later(initialized, StartSeconds);

    public void Register(AdFormat format, AdCallbacks callbacks) => slots[format].Callbacks = callbacks;

    public bool IsReady(AdUnit unit) => slots[unit.Format].IsLoaded && OnScreen is null;

    public void Load(AdUnit unit)
    {
        var slot = slots[unit.Format];
        if (slot.IsLoading || slot.IsLoaded) return;
        (slot.Unit, slot.IsLoading) = (unit, true);
        Later(() => FinishLoad(slot), hasFill ? 0 : NoFillSeconds);
    }

    public void Show(AdUnit unit, string placement)
    {
        var slot = slots[unit.Format];
        if (!IsReady(unit))
        {
            Later(() => slot.Callbacks.DisplayFailed?.Invoke(new(AdErrorCode.NotReady, $"No {unit.Format} ad is ready.")));
            return;
        }

        (slot.IsLoaded, slot.Placement) = (false, placement);
        OnScreen = fullScreenAds.First(ad => ad.format == unit.Format);
        OnScreen.Open(wasWatched => OnClosed(slot, wasWatched));
        Later(() => slot.Callbacks.Displayed?.Invoke(Describe(slot)));
        Serve(slot, OnScreen.card);
    }

    public void TrackEvent(string name, IReadOnlyDictionary<string, string>? parameters) =>
        journal.Write("ad_network", name, parameters?.Select(each => new AnalyticsParameter(each.Key, each.Value)) ?? []);

    protected override void OnWake()
    {
        foreach (var ad in fullScreenAds) HearClicks(ad.format, ad.card);
        HearClicks(AdFormat.Banner, banner);
        HearClicks(AdFormat.Mrec, rectangle);
    }

    void HearClicks(AdFormat format, AdCard card) => card.button.Clicked += () =>
    {
        ShowNextTip(card);
        Later(() => slots[format].Callbacks.Clicked?.Invoke(Describe(slots[format])));
    };

    void FinishLoad(Slot slot)
    {
        (slot.IsLoading, slot.IsLoaded) = (false, hasFill);
        if (hasFill) slot.Callbacks.Loaded?.Invoke(Describe(slot));
        else slot.Callbacks.LoadFailed?.Invoke(new(AdErrorCode.NoFill, "No fill."));
        RefreshView(slot);
    }

    // The reward waits for the close, so that the player sees it being paid.
    void OnClosed(Slot slot, bool wasWatched)
    {
        OnScreen = null;
        if (wasWatched) Later(slot.Callbacks.RewardReceived);
        Later(slot.Callbacks.Hidden);
    }

    void Serve(Slot slot, AdCard card)
    {
        ShowNextTip(card);
        Later(() => slot.Callbacks.RevenuePaid?.Invoke(Describe(slot)));
    }

    void ShowNextTip(AdCard card)
    {
        var choice = tips();
        card.Show(choice[nextTip++ % choice.Count]);
        if (card == banner) bannerTips = choice;
    }

    AdInfo Describe(Slot slot) => new(PlatformName, slot.Unit.Id, slot.Placement, slot.Unit.Format, Revenue: 0);

    void Later(Action? callback, float seconds = 0)
    {
        StartRoutine(Call());

        IEnumerator<Wait> Call()
        {
            yield return Wait.RealSeconds(seconds);
            callback?.Invoke();
        }
    }

    /// <summary>Where one format stands.</summary>
    sealed class Slot
    {
        public AdCallbacks Callbacks = new();
        public AdUnit Unit;
        public string Placement = "";
        public bool IsLoading;
        public bool IsLoaded;
        public bool ShouldShowView;
    }
}
