namespace ToteTown.Engine.UI;

/// <summary>Places or sizes rectangles anew in every frame, which costs less than finding out whether it has to.</summary>
public abstract class Layout : UIComponent
{
    static readonly EngineLocal<List<Layout>> Enlisted = new(() => []);

    public Edges Padding { get; set; }

    /// <summary>Whether the rectangle takes the width of what it holds.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Lays out at once, for code that cannot wait for the end of the frame.</summary>
    public abstract void Arrange();

    /// <summary>Children are enabled after their parents, so going backwards sizes the inner ones first.</summary>
    internal static void ArrangeAll()
    {
        foreach (var canvas in Canvas.All) canvas.CoverWindow();
        var all = Enlisted.Value;
        for (int i = all.Count - 1; i >= 0; i--) all[i].Arrange();
    }

    protected override void OnEnable() => Enlisted.Value.Add(this);

    protected override void OnDisable() => Enlisted.Value.Remove(this);

    /// <summary>Fits the rectangle around its content, if asked to, and returns the room inside the padding.</summary>
    private protected Rect Enclose(Vector2 contentSize)
    {
        var (size, fitted) = (RectTransform.Size, contentSize + Padding.Total);
        if (FitsWidth || FitsHeight) RectTransform.Size = new(FitsWidth ? fitted.X : size.X, FitsHeight ? fitted.Y : size.Y);
        return Padding.Shrink(RectTransform.Rect);
    }

    private protected RectTransform? ActiveChild(int index) =>
        Transform.Children[index] is RectTransform { SceneObject.IsActiveSelf: true } child ? child : null;

    private protected static void Place(RectTransform child, Vector2 bottomLeft) =>
        child.LocalPosition = new(bottomLeft - child.Rect.Min, 0);
}
