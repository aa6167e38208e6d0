namespace ToteTown.Engine.UI;

/// <summary>Something to see in a rectangle, on a <see cref="Canvas"/> or a <see cref="WorldCanvas"/>.</summary>
public abstract class Graphic : UIComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether the pointer stops here, even where nothing shows.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>The part of the rectangle that is drawn on.</summary>
    internal virtual Rect Extent => RectTransform.Rect;

    internal abstract void Draw(DrawList list);
}
