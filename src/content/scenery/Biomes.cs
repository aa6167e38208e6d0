/*
 * Holds the biomes as plain data: a ground, a crown for the cliffs and hills, and props with their
 * densities. Landscape.Dress scatters the props in the order listed, and each takes up room, so
 * large ones must come first or small ones may leave them no place. Reordering or changing an
 * entry also shifts the random numbers drawn after it, and with them the layout for the same seed.
 */
using static ToteTown.Content.Scenery.Props;

namespace ToteTown.Content.Scenery;

/// <summary>The lands of both worlds. Landmarks, such as a barn or a lighthouse, are for each world to place.</summary>
public static class Biomes
{
    public static readonly Biome Meadow = new(Terrain.Grass, Tree,
        (Tree, 4), (BlossomTree, 1.5f), (Bush, 4), (Rock, 2), (Daisies, 8), (Tulips, 6), (Tuft, 14));

    public static readonly Biome Beach = new(Terrain.Sand, Palm,
        (Palm, 4), (Parasol, 1.5f), (BlueParasol, 1.5f), (Sandcastle, 1.5f), (Surfboard, 1), (SwimRing, 2),
        (Starfish, 6), (Shell, 6));

    /// <summary>
    /// The crown is not among the props, so Dress scatters no AutumnTree here.
    /// </summary>
    public static readonly Biome Orchard = new(Terrain.Orchard, AutumnTree,
        (AppleTree, 5), (OrangeTree, 3), (Crate, 1.5f), (Beehive, 1), (AppleBasket, 3), (Daisies, 5), (Tuft, 12));

    /// <summary>
    /// Counts are rounded up: on 30 by 40 units, 0.8 gives 0.96 and so one BigTop.
    /// </summary>
    public static readonly Biome Fairground = new(Terrain.Fairground, Lollipop,
        (BigTop, 0.8f), (PurpleTent, 1), (Stall, 1), (Lollipop, 3), (Balloons, 5), (Flagpole, 2), (Planter, 2));

    public static readonly Biome Canyon = new(Terrain.Canyon, Cactus,
        (RockSpire, 3), (Cactus, 3), (RedRock, 5), (Bones, 1), (Barrel, 1), (RoundCactus, 4), (DryTuft, 12));

    public static readonly Biome Volcano = new(Terrain.Basalt, CharredTree,
        (Vent, 3), (CharredTree, 3), (DarkRock, 4), (FireCrystal, 5), (Bones, 1), (Embers, 14));

    public static readonly Biome Farm = new(Terrain.Pasture, Poplar,
        (Tree, 2), (HayBale, 4), (Scarecrow, 1), (Barrel, 1), (Sunflower, 3), (Pumpkin, 2), (Wheat, 16));

    public static readonly Biome Forest = new(Terrain.Moss, Pine,
        (Pine, 9), (AutumnTree, 2), (GiantToadstool, 2), (FallenLog, 2), (Stump, 2), (Fern, 4), (Toadstool, 7), (Tuft, 8));

    public static readonly Biome Desert = new(Terrain.Dunes, Agave,
        (Palm, 1), (Cactus, 5), (Column, 2), (RedRock, 2), (Bones, 1), (Urn, 2), (RoundCactus, 2), (DryTuft, 10));

    public static readonly Biome Snow = new(Terrain.Snow, SnowyPine,
        (SnowyPine, 7), (Snowman, 1.5f), (Rock, 2), (IceCrystal, 4), (Snowdrift, 3));

    /// <summary>
    /// Rounding up evens out small areas: on 10 by 10 units, Column's 0.3 becomes 1 and Daisies'
    /// 1.2 becomes 2.
    /// </summary>
    public static readonly Biome Islands = new(Terrain.SkyMeadow, BlossomTree,
        (BlossomTree, 6), (Column, 3), (SkyCrystal, 7), (Daisies, 12), (Tulips, 10));
}
