namespace ToteTown.Engine.UI;

/// <summary>A layer of the screen. It covers the window, scaled so that the window is always 720 units high.</summary>
public sealed class Canvas : UIComponent
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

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
            return MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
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
