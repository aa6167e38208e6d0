namespace ToteTown.Engine.UI;

/// <summary>Shows a sprite, sliced if it has a border. With none: a plain rectangle, or nothing if it keeps aspect.</summary>
public sealed class Image : Graphic
{
    static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>A square's rim at every eighth of a turn, clockwise from the top.</summary>
    static readonly Vector2[] Rim =
    [
        Anchor.Top, Anchor.TopRight, Anchor.Right, Anchor.BottomRight,
        Anchor.Bottom, Anchor.BottomLeft, Anchor.Left, Anchor.TopLeft, Anchor.Top,
    ];

    public Sprite? Sprite { get; set; }

    public bool KeepsAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public void SetNativeSize()
    {
        if (Sprite is not null) RectTransform.Size = Sprite.Size;
    }

    internal override void Draw(DrawList list)
    {
        if (FillAmount == 0 || (KeepsAspect && Sprite is null)) return;
        var rect = RectTransform.Rect;
        if (KeepsAspect && Sprite is not null) rect = Fit(Sprite.Size, rect);
        var share = FillMethod == FillMethod.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        var filled = new Rect(rect.Min, rect.Size * share);

        list.UsePicture(Sprite?.Texture ?? Texture.White, Color);
        if (FillMethod == FillMethod.Radial) DrawRadial(list, rect);
        else if (Sprite is not null && Sprite.Border != default) DrawSliced(list, filled, Sprite);
        else list.Add(filled, Whole with { Width = share.X, Height = share.Y });
    }

    static Rect Fit(Vector2 size, Rect box)
    {
        var fitted = size * Math.Min(box.Width / size.X, box.Height / size.Y);
        return new(box.Center - fitted / 2, fitted);
    }

    static void DrawSliced(DrawList list, Rect rect, Sprite sprite)
    {
        // A rectangle too small for the border shrinks all of it alike, so that round corners stay round.
        var border = sprite.Border;
        var room = rect.Size / Vector2.Max(border.Total, Vector2.One);
        float shrink = Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + border.Min * shrink, rect.Max - border.Max * shrink, rect.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, border.Min / sprite.Size, Vector2.One - border.Max / sprite.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++) list.Add(Cell(cuts, x, y), Cell(uvs, x, y));
        }
    }

    static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        Rect.Between(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));

    void DrawRadial(DrawList list, Rect rect)
    {
        var (sine, cosine) = MathF.SinCos(FillAmount * MathF.Tau);
        var hand = Anchor.Center + new Vector2(sine, cosine) / (2 * Math.Max(Math.Abs(sine), Math.Abs(cosine)));
        for (int eighth = 0; eighth < FillAmount * 8; eighth++)
            list.AddTriangle(rect, Anchor.Center, Rim[eighth], eighth + 1 < FillAmount * 8 ? Rim[eighth + 1] : hand);
    }
}

/// <summary>How an image fills: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }
