using Raylib_cs;

namespace ToteTown.Desktop.Rendering;

/// <summary>The textures on the graphics card, each made on its first use. All are premultiplied and lie top row first.</summary>
public sealed class TextureCache : IDisposable
{
    static readonly Texture Nothing = Texture.Painted(1, 1, _ => { });

    readonly Dictionary<PaintedTexture, Texture2D> painted = [];
    Texture2D? glyphs;
    int density = 2;

    /// <summary>Supplies the textures that are rendered rather than painted, and keeps owning them. Null is not ready yet.</summary>
    public Func<Texture, Texture2D?>? Rendered { get; set; }

    public Texture2D this[Texture texture] => texture switch
    {
        PaintedTexture recipe => painted.TryGetValue(recipe, out var known) ? known : painted[recipe] = Upload(recipe),
        Typeface typeface => glyphs ??= Upload(typeface),
        _ => Rendered?.Invoke(texture) ?? this[Nothing],
    };

    /// <summary>Has sprites painted again when the screen has outgrown them. Call it between draws.</summary>
    public void Sharpen(float pixelsPerUnit)
    {
        if (pixelsPerUnit <= density) return;
        density = (int)MathF.Ceiling(pixelsPerUnit);
        foreach (var (recipe, texture) in painted)
        {
            if (recipe.FollowsScreen && painted.Remove(recipe)) Raylib.UnloadTexture(texture);
        }
    }

    /// <summary>Lets go of every painted texture; each is painted again when it is next used.</summary>
    public void ForgetPainted()
    {
        foreach (var texture in painted.Values) Raylib.UnloadTexture(texture);
        painted.Clear();
    }

    public void Dispose()
    {
        ForgetPainted();
        if (glyphs is { } atlas) Raylib.UnloadTexture(atlas);
        glyphs = null;
    }

    /// <summary>Each pixel reads the nearest level only: blending two would double the cost of every panel in software.</summary>
    internal static void AddMipmaps(ref Texture2D texture)
    {
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Bilinear : TextureFilter.Point);
    }

    static unsafe Texture2D Upload(Typeface typeface)
    {
        fixed (byte* pixels = typeface.RenderAtlas())
        {
            var texture = Upload(pixels, Typeface.AtlasSize, Typeface.AtlasSize, PixelFormat.UncompressedGrayscale);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    static unsafe Texture2D Upload(void* pixels, int width, int height, PixelFormat format) =>
        Raylib.LoadTextureFromImage(new() { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = format });

    unsafe Texture2D Upload(PaintedTexture recipe)
    {
        using var bitmap = recipe.Paint(density);
        var texture = Upload((void*)bitmap.GetPixels(), bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8);
        AddMipmaps(ref texture);
        Raylib.SetTextureWrap(texture, recipe.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        return texture;
    }
}
