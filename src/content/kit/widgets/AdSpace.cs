namespace ToteTown.Content.Kit;

/// <summary>
/// The two places kept for ads. The banner's is always left free; popups step aside from the rectangle's while it is active.
/// </summary>
public sealed class AdSpace : UIComponent
{
    public const float Gap = 6;

    public static readonly Vector2 BannerSize = new(468, 50);
    public static readonly Vector2 RectangleSize = new(300, 250);

    /// <summary>On a very wide screen the rectangle stays this near the middle, and so beside its popup.</summary>
    const float FarthestEdge = 790;

    static readonly EngineLocal<int> RectanglesShown = new();

    public static bool IsRectangleShown => RectanglesShown.Value > 0;

    /// <summary>The banner's place, at the bottom centre of a canvas.</summary>
    public static Box Banner(Canvas canvas) => canvas.Box("Banner", BannerSize.X, BannerSize.Y).At(Anchor.Bottom);

    /// <summary>The medium rectangle's place, on the right of a canvas.</summary>
    public static AdSpace Rectangle(Canvas canvas) =>
        canvas.Box("Rectangle", RectangleSize.X, RectangleSize.Y).With(new AdSpace());

    /// <summary>
    /// Where the rectangle stands on a canvas of this size, from its middle: on the right, or, on a canvas taller than it is
    /// wide, where there is no room beside a popup but much above and below it, at the bottom over the banner.
    /// </summary>
    public static Rect RectanglePlace(Vector2 canvas)
    {
        var half = canvas / 2;
        var min = IsRectangleBelow(canvas)
            ? new Vector2(-RectangleSize.X / 2, BannerSize.Y + Gap - half.Y)
            : new Vector2(Math.Min(half.X - Gap, FarthestEdge) - RectangleSize.X, -RectangleSize.Y / 2);
        return new(min, RectangleSize);
    }

    /// <summary>Whether the rectangle stands under the popups on a canvas of this size, rather than beside them.</summary>
    public static bool IsRectangleBelow(Vector2 canvas) => canvas.Y > canvas.X;

    protected override void OnEnable()
    {
        RectanglesShown.Value++;
        OnLateFrame();
    }

    protected override void OnDisable() => RectanglesShown.Value--;

    protected override void OnLateFrame()
    {
        var place = RectanglePlace(Canvas.WindowInUnits);
        this.At(place.X + place.Width / 2, place.Y + place.Height / 2);
    }
}
