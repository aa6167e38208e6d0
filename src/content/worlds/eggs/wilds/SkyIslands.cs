/*
 * Builds a land without Valley, lairs or Dress: a coast to take off from, a walled bay of sea, and
 * islands in the air above it. Build makes the coast and sea, sets a thundercloud and a possible
 * egg at each nest, then adds the islands and smaller islets under their scenery. Positions count
 * from the brink at Z = 0, and heights from the land there, so the sea lies at a negative height.
 */
namespace ToteTown.Content.Worlds;

/// <summary>
/// Islands that hang over the sea, higher than any jump, with a thundercloud over each nest. Whoever falls into the water wakes
/// at home; an egg floats, and a careful flier can fish it out.
/// </summary>
public static class SkyIslands
{
    /// <summary>
    /// Half the bay's width, for fliers. It is apart from Habitat.HalfWidth, which is that of the
    /// way in.
    /// </summary>
    public const float HalfWidth = 56;
    public const float SeaLevel = -14;

    const float IslandRadius = 11;

    /// <summary>They fan out from the brink, so that none is in the way to another.</summary>
    static readonly Vector3 West = new(-27, 9, 52), East = new(27, 12, 58), Summit = new(0, 16, 78);

    /// <summary>
    /// On the near side of each island's middle, well inside the ring of trees and flowers that
    /// Garden plants from 8.8 outwards.
    /// </summary>
    static readonly Vector3[] IslandNests = [new(-3.6f, 0, -2), new(3.6f, 0, -2)];

    static readonly Vector3[] Islets =
        [new(-30, -3, 20), new(36, -2, 24), new(-44, 15, 76), new(45, 19, 84), new(-20, 22, 102), new(24, 9, 104)];

    /// <summary>
    /// The gateway stands 4 before the start, since the ground ends at the brink.
    /// </summary>
    public static Habitat Habitat { get; } =
        new("Sky Islands", "Fliers only! Mind the lightning", Biomes.Islands, Color.Hex(0xA266F2), 115, "moon_moth")
        {
            GatewayAt = -4,
            IsAloft = true,
        };

    public static void Build(HabitatWorks works)
    {
        Coast(works.Land);
        Sea(works);

        Vector3[] islands = [West, East, Summit];
        Vector3[] nests = [.. islands.SelectMany(island => IslandNests.Select(nest => island + nest))];
        // Multiplies first, then wraps into one period: the six nests start from 0, 1.7, 3.4 and
        // so on, so neighbouring clouds do not strike in step.
        foreach (var (number, nest) in nests.Index()) works.Root.Thundercloud(nest, phase: number * 1.7f % Striker.Period);
        works.Land.Eggs(kinds: 8..9, count: 4, nests)
            .Place(Props.SkyTemple, Summit + Vector3.Forward * 6, scale: 1.2f)
            .Place(Props.Rainbow, Summit + new Vector3(0, -2, 12), scale: 3.4f)
            .Place(Props.BlossomTree, West + Vector3.Forward * 6, scale: 2.4f)
            .Place(Props.SkyCrystal, East + Vector3.Forward * 6, scale: 4.5f)
            .Place(Props.HotAirBalloon, new(-66, 12, 50), scale: 1.4f).Place(Props.HotAirBalloon, new(68, 20, 70), scale: 1.4f);
        foreach (var island in islands) Garden(works.Land, island);
        foreach (var (number, islet) in Islets.Index())
            works.Land.Island(Terrain.SkyMeadow, islet, radius: 4)
                .Place(number % 2 == 0 ? Props.BlossomTree : Props.SkyCrystal, islet, scale: 1.4f);
    }

    static void Garden(Landscape land, Vector3 island)
    {
        // The waterfall hangs just inside the rim, at the same bearing on each island; the rest is
        // mirrored left and right.
        land.Island(Terrain.SkyMeadow, island, IslandRadius).Place(Props.Waterfall, At(245, IslandRadius - 0.1f), yaw: 245);
        foreach (int side in (int[])[-1, 1])
        {
            land.Place(Props.BlossomTree, At(side * 50, 8.8f), side * 50).Place(Props.Column, At(side * 78, 9.4f))
                .Place(Props.Cloud, At(side * 100, 9) + Vector3.Down * 5, side * 30, scale: 2);
            foreach (int angle in (int[])[30, 95, 128, 150, 172])
                land.Place(angle % 4 == 0 ? Props.Tulips : Props.Daisies, At(side * angle, 9), angle, 1.6f);
        }

        Vector3 At(float degrees, float reach) => island + Quaternion.Euler(0, degrees, 0) * Vector3.Forward * reach;
    }

    /// <summary>The face of the land, fenced but for the gateway.</summary>
    static void Coast(Landscape land)
    {
        // 2 - (-14) = 16, which takes the cliff face 2 below the water, so that no gap shows under
        // it.
        const float Edge = Habitat.HalfWidth, Depth = 2 - SeaLevel;
        land.Mesa(Terrain.Snow, new(-Wilds.Horizon, 0, 2 * Wilds.Horizon, 1), Depth);
        foreach (int side in (int[])[-1, 1]) land.Fence(new(side * 6, 0, 0), new(side * Edge, 0, 0), Props.RailFence);
    }

    static void Sea(HabitatWorks works)
    {
        // Habitat is both the type and this class's property. HalfWidth here is read from the
        // type, while Length below comes from the property's value, 115.
        const float Edge = Habitat.HalfWidth, Draught = 0.4f;
        var bay = new Rect(-HalfWidth, 0, 2 * HalfWidth, Habitat.Length);
        works.Land.Pool(Terrain.Water, new(-Wilds.Horizon, 0, 2 * Wilds.Horizon, Wilds.Horizon), SeaLevel);
        works.Root.Piece("Shallows", new(0, SeaLevel - Draught - 2, bay.Center.Y)).Filling(new(bay.Width, 2, bay.Height));
        // The pit's level is 0.4 above the water, at -13.6, so a faller is caught as he reaches
        // the surface.
        works.Root.Pit(bay, SeaLevel + Draught, "SPLASH! Into the sea!").SceneObject.Add<Splash>();

        // Runs from the left end of the way in, round the bay, to its right end. It is left open
        // between the two, where riders come from the land.
        Vector3[] bounds =
        [
            new(-Edge, 0, 0), new(-HalfWidth, 0, 0), new(-HalfWidth, 0, bay.Height),
            new(HalfWidth, 0, bay.Height), new(HalfWidth, 0, 0), new(Edge, 0, 0),
        ];
        // Pairs each corner with the next, so six points make five walls.
        foreach (var (from, to) in bounds.Zip(bounds.Skip(1))) works.Land.Wall(from, to);

        // A bank of cloud shows where the walls are.
        for (int i = 0; i < 6; i++)
        {
            // Lift goes -8, -1, 6 and round again, so the bank looks uneven. Along goes from 14 to
            // 119, which lines the sides; less 66 it goes from -52 to 53, which lines the far end.
            float along = 14 + i * 21, lift = i % 3 * 7 - 8;
            works.Land.Place(Props.Cloud, new(-HalfWidth - 9, lift, along), yaw: 90, scale: 5)
                .Place(Props.Cloud, new(HalfWidth + 9, lift, along), yaw: 90, scale: 5)
                .Place(Props.Cloud, new(along - 66, lift + 4, bay.Height + 9), scale: 5);
        }
    }
}
