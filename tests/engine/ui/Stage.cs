namespace ToteTown.Tests.UI;

/// <summary>An engine with one canvas.</summary>
public abstract class Stage : IDisposable
{
    protected static readonly Vector2 Middle = new(640, 360);

    protected readonly TestEngine engine = new();
    protected readonly RectTransform root;

    protected Stage() => root = Canvas.Create("Canvas").RectTransform;

    public void Dispose() => engine.Dispose();

    /// <summary>A rectangle in the middle of its parent that catches the pointer.</summary>
    protected static RectTransform Tile(RectTransform parent, float width, float height)
    {
        var tile = parent.AddChild("Tile").Pin(Anchor.Center, Vector2.Zero, new(width, height));
        tile.Add(new Image { RaycastTarget = true });
        return tile;
    }

    /// <summary>A view of 400 by 300 onto a grid of buttons, four to a row of 100.</summary>
    protected ScrollView List(int items, Action? clicked = null)
    {
        var window = Tile(root, 400, 300);
        var content = window.AddChild("Content").Pin(Anchor.Top, Vector2.Zero, new(400, 0));
        content.Add(new GridLayout { CellSize = new(100), FitsHeight = true });
        for (int i = 0; i < items; i++) Tile(content, 0, 0).Add<Button>().Clicked += clicked;
        window.Add<Mask>();
        var view = window.Add(new ScrollView { content = content });
        engine.Step();
        return view;
    }
}
