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

    /// <summary>The rectangle's left edge, from the middle of a canvas of that width.</summary>
    public static float RectangleLeft(float canvasWidth) => Math.Min(canvasWidth / 2 - Gap, FarthestEdge) - RectangleSize.X;

    protected override void OnEnable()
    {
        RectanglesShown.Value++;
        OnLateFrame();
    }

    protected override void OnDisable() => RectanglesShown.Value--;

    protected override void OnLateFrame() =>
        this.At(RectangleLeft(Canvas.WindowInUnits.X) + RectangleSize.X / 2, 0);
}
