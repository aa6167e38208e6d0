namespace ToteTown.Content.Kit;

/// <summary>Holds a popup as near the middle as the screen and the <see cref="AdSpace"/> allow, smaller if need be.</summary>
public sealed class PopupStand : UIComponent
{
    /// <summary>How far the ribbon and the close button stick out of the rectangle.</summary>
    public Edges overhang;

    bool avoidsRectangle;

    protected override void OnEnable()
    {
        avoidsRectangle = false;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        // The ad leaves before the popup has faded, which must not make the popup jump back.
        avoidsRectangle |= AdSpace.IsRectangleShown;
        var (canvas, half) = (Canvas.WindowInUnits, Canvas.WindowInUnits / 2);
        var free = Rect.Between(new(-half.X, AdSpace.BannerSize.Y - half.Y), half);
        if (avoidsRectangle)
        {
            var ad = AdSpace.RectanglePlace(canvas);
            free = AdSpace.IsRectangleBelow(canvas)
                ? Rect.Between(new(free.X, ad.Max.Y), free.Max)
                : Rect.Between(free.Min, new(ad.X, free.Max.Y));
        }
        var room = new Edges(AdSpace.Gap, AdSpace.Gap).Shrink(free);

        var fit = room.Size / (RectTransform.Size + overhang.Total);
        float scale = Math.Min(1, Math.Min(fit.X, fit.Y));
        var lowest = room.Min + (RectTransform.Size / 2 + overhang.Min) * scale;
        var highest = room.Max - (RectTransform.Size / 2 + overhang.Max) * scale;
        RectTransform.AnchoredPosition = Vector2.Min(Vector2.Max(Vector2.Zero, lowest), highest);
        Transform.LocalScale = new(scale);
    }
}
