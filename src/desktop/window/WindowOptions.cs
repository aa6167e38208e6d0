namespace ToteTown.Desktop.Window;

/// <param name="Quality">Null chooses by the graphics driver.</param>
public sealed record WindowOptions(WindowSize Size, QualityLevel? Quality = null, bool FullScreen = false);

public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 720);

    public static WindowSize Smallest => new(320, 180);

    public static WindowSize Largest => new(7680, 4320);

    /// <summary>Null unless the text is like "1280x720" and within the limits.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x') is [var across, var down] && int.TryParse(across, out int width) && int.TryParse(down, out int height)
        && width >= Smallest.Width && width <= Largest.Width && height >= Smallest.Height && height <= Largest.Height
            ? new(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
