namespace ToteTown.Content.Kit;

/// <summary>Framed pictures of places.</summary>
public static class Snapshots
{
    static readonly Sprite Sky =
        Sprite.Painted(8, 128, canvas => canvas.Round(new(-4, -4, 12, 132), 0, Palette.SkyTop, Palette.Horizon));

    static readonly Sprite Frame = Sprite.Painted(64, 64, canvas =>
    {
        using var pen =
            new SkiaSharp.SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 10, Color = Palette.Ink.ToSkia() };
        canvas.DrawRoundRect(new(5, 5, 59, 59), 12, 12, pen);
    }, border: 28);

    /// <summary>A frame with a sky behind its picture. What is added to the picture is cut off at the frame.</summary>
    public static Snapshot Snapshot(this UIComponent parent, float width, float height)
    {
        var holder = parent.Box("Snapshot", width, height);
        var window = holder.Plate(Sky).Filling(6);
        window.With(new Mask());
        var picture = window.Plate(null).Named("Picture").Filling();
        holder.Plate(Frame).Filling();
        return holder.With(new Snapshot { Picture = picture });
    }
}

public sealed class Snapshot : UIComponent
{
    public required Image Picture { get; init; }
}
