using Raylib_cs;

namespace ToteTown.Desktop.Rendering;

/// <summary>
/// Takes each portrait once and keeps it until told to let go. It draws to a target of its own, so never call it in the middle of a pass.
/// </summary>
sealed unsafe class PortraitStudio(Action<RenderList> draw) : IDisposable
{
    const int Oversampling = 2;

    readonly Dictionary<Portrait, Texture2D> taken = [];
    readonly RenderList list = new();
    int allowance;

    /// <summary>Null when it has not been taken, and the allowance is spent.</summary>
    public Texture2D? this[Portrait portrait] =>
        taken.TryGetValue(portrait, out var known) ? known : allowance-- > 0 ? taken[portrait] = Take(portrait) : null;

    /// <summary>Sets how many more portraits may be taken. The rest show as nothing until their turn comes.</summary>
    public void Allow(int count) => allowance = count;

    /// <summary>Lets go of every portrait; each is taken again when it is next shown.</summary>
    public void Clear()
    {
        foreach (var texture in taken.Values) Raylib.UnloadTexture(texture);
        taken.Clear();
    }

    public void Dispose() => Clear();

    Texture2D Take(Portrait portrait)
    {
        var (width, height) = portrait.Resolution;
        portrait.Pose(list);
        var target = Raylib.LoadRenderTexture(width * Oversampling, height * Oversampling);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        draw(list);
        Raylib.EndTextureMode();

        var large = Raylib.LoadImageFromTexture(target.Texture);
        var small = Raylib.GenImageColor(width, height, Raylib_cs.Color.Blank);
        ShrinkAndFlip((byte*)large.Data, (byte*)small.Data, width, height);
        var texture = Raylib.LoadTextureFromImage(small);
        TextureCache.AddMipmaps(ref texture);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);

        Raylib.UnloadImage(large);
        Raylib.UnloadImage(small);
        Raylib.UnloadRenderTexture(target);
        return texture;
    }

    // The library's own resizing takes alpha to be straight, which would leave a dark fringe.
    static void ShrinkAndFlip(byte* large, byte* small, int width, int height)
    {
        int largeRow = width * Oversampling * 4;
        for (int y = 0; y < height; y++)
        {
            for (int channel = 0; channel < width * 4; channel++)
            {
                byte* block = large + (height - 1 - y) * Oversampling * largeRow + channel / 4 * 4 * Oversampling + channel % 4;
                *small++ = (byte)((block[0] + block[4] + block[largeRow] + block[largeRow + 4]) / 4);
            }
        }
    }
}
