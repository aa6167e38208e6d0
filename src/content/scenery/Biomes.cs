namespace ToteTown.Content.Scenery;

/// <summary>The lands of both worlds.</summary>
public static class Biomes
{
    public static readonly Biome Meadow = new(Terrain.Grass, Props.Tree,
        (Props.Tree, 4), (Props.BlossomTree, 1.5f), (Props.Bush, 4), (Props.Rock, 2), (Props.Daisies, 8), (Props.Tulips, 6), (Props.Tuft, 14));
}
