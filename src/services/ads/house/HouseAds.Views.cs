namespace ToteTown.Services.Ads.House;

// The banner and the rectangle stand in the places that the screens keep free for them, whatever position is asked for.
public sealed partial class HouseAds
{
    public required AdCard banner;
    public required AdCard rectangle;

    readonly FixedCooldownTimer bannerTurn = new(20) { unscaledTime = true };

    public void CreateView(AdUnit unit, AdViewPosition position) => Load(unit);

    public void SetViewWidth(AdUnit unit, float width)
    {
        if (ViewOf(unit.Format)?.RectTransform is { } place) place.Size = place.Size with { X = Math.Min(width, place.Size.X) };
    }

    public void SetViewBackground(AdUnit unit, Color color) => ViewOf(unit.Format)?.background?.Color = color;

    public void SetViewPlacement(AdUnit unit, string placement) => slots[unit.Format].Placement = placement;

    public void SetViewVisible(AdUnit unit, bool visible)
    {
        var slot = slots[unit.Format];
        (slot.Unit, slot.ShouldShowView) = (unit, visible);
        RefreshView(slot);
    }

    // A change of world changes the tips, and a banner that went on praising the last world would mislead.
    protected override void OnFrame()
    {
        if (banner.SceneObject.IsActive && (bannerTurn.Call() || tips() != bannerTips)) ShowNextTip(banner);
    }

    AdCard? ViewOf(AdFormat format) => format switch { AdFormat.Banner => banner, AdFormat.Mrec => rectangle, _ => null };

    void RefreshView(Slot slot)
    {
        bool isShown = slot.IsLoaded && slot.ShouldShowView;
        if (ViewOf(slot.Unit.Format) is not { } view || view.SceneObject.IsActiveSelf == isShown) return;
        view.SceneObject.SetActive(isShown);
        if (isShown) Serve(slot, view);
    }
}
