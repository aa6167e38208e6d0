using System.Runtime.CompilerServices;

namespace ToteTown.Content.Kit;

/// <summary>The see-through looks that a solid thing takes on as it fades, in steps from the faintest to all but solid.</summary>
static class Ghosts
{
    const float Faintest = 0.22f;
    const int Steps = 8;

    /// <summary>Each keeps its solid's finish, pattern and colour, so that a diamond pet still fades as a diamond one.</summary>
    static readonly ConditionalWeakTable<Material, Material[]> Shades = [];

    /// <param name="solidity">From 0 to just under 1.</param>
    public static Material Shade(Material solid, float solidity)
    {
        var shades = Shades.GetValue(solid, static solid => [.. Enumerable.Range(0, Steps)
            .Select(step => solid with { Color = solid.Color.WithAlpha(solid.Color.A * (Faintest + step * 0.1f)) })]);
        return shades[Math.Clamp((int)(solidity * Steps), 0, Steps - 1)];
    }
}
