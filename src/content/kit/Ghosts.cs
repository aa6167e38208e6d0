namespace ToteTown.Content.Kit;

/// <summary>The see-through looks that a solid thing takes on as it fades, in steps from the faintest to all but solid.</summary>
static class Ghosts
{
    const float Faintest = 0.22f;

    static readonly Material[] Shades =
        [.. Enumerable.Range(0, 8).Select(step => new Material { Color = Color.White.WithAlpha(Faintest + step * 0.1f) })];

    /// <summary>For a solidity from 0 to just under 1; the figure's own colours stay, as they are in its mesh.</summary>
    public static Material Shade(float solidity) => Shades[Math.Clamp((int)(solidity * Shades.Length), 0, Shades.Length - 1)];
}
