namespace ToteTown.Engine.UI;

/// <summary>
/// A layer of the screen. It covers the window, scaled so that the window is 720 units high, or, in a window narrower than
/// <see cref="NarrowestAspect"/>, so that it is as wide as a window of that shape.
/// </summary>
public sealed class Canvas : UIComponent
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Narrower than this, the screens would have to be laid out anew, and shrink instead.</summary>
    public const float NarrowestAspect = 4f / 3;

    /// <summary>Pixels to a unit on a canvas that scales with the window's height.</summary>
    public static float UnitScale
    {
        get
        {
            var size = Vector2.Max(Display.Size, Vector2.One);
            return Math.Min(size.Y, size.X / NarrowestAspect) / ReferenceSize.Y;
        }
    }

    /// <summary>The window in units of a canvas that scales with its height.</summary>
    public static Vector2 WindowInUnits => Vector2.Max(Display.Size, Vector2.One) / UnitScale;

    static readonly EngineLocal<List<Canvas>> Enlisted = new(() => []);

    /// <summary>Higher canvases are drawn over lower ones; of two equals, the one enabled later.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled && Enlisted.Value.Remove(this)) Enlist();
        }
    }

    /// <summary>1 scales the canvas with the window's height, 0 with its width.</summary>
    public float Match { get; set; } = 1;

    /// <summary>Pixels to a canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Vector2.Max(Display.Size, Vector2.One) / ReferenceSize;
            return Math.Min(MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match), UnitScale);
        }
    }

    /// <summary>The enabled canvases, bottom first.</summary>
    internal static List<Canvas> All => Enlisted.Value;

    /// <summary>Makes a new root object with a canvas on it.</summary>
    public static Canvas Create(string name, int sortOrder = 0)
    {
        var canvas = RectTransform.Create(name).Add(new Canvas { SortOrder = sortOrder });
        canvas.CoverWindow();
        return canvas;
    }

    internal void CoverWindow()
    {
        float scale = ScaleFactor;
        RectTransform.Size = Display.Size / scale;
        Transform.LocalScale = new(scale);
        Transform.Position = new(Display.Size * RectTransform.Pivot, 0);
    }

    protected override void OnEnable()
    {
        CoverWindow();
        Enlist();
    }

    protected override void OnDisable() => All.Remove(this);

    void Enlist()
    {
        int index = All.Count;
        while (index > 0 && All[index - 1].SortOrder > SortOrder) index--;
        All.Insert(index, this);
    }
}
