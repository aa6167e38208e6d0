/*
 * Lays out the forest from the brook at its near end, over the log's track, to two boar lairs.
 * Brook draws on the ground that Valley has made and passes the same Landscape on. The lairs come
 * before Eggs, which spawns at the nests they add.
 */
namespace ToteTown.Content.Worlds;

/// <summary>Past a brook, a log rolls across the lane. Beyond it boars doze in rings of toadstools.</summary>
public static class Forest
{
    const float BrookAt = 19, BrookWidth = 6;

    /// <summary>
    /// HabitatWorks.Air overrides looping, shape, extents and lifetime, so setting those here would
    /// do nothing. It repeats the effect every 20 units, which makes four emitters in a land 80
    /// long.
    /// </summary>
    static readonly ParticleEffect Fireflies =
        new() { Rate = 7, Speed = (0.2f, 0.6f), Sprite = Particles.Glint, Size = (0.3f, 0.5f), Colors = [Paints.Yellow] };

    public static Habitat Habitat { get; } =
        new("Toadstool Wood", "Jump the log, let the boars sleep", Biomes.Forest, Color.Hex(0x2FA866), 80, "frog");

    public static void Build(HabitatWorks works)
    {
        Brook(works.Valley(Terrain.Path, cliffHeight: 5))
            .Place(Props.GreatOak, new(15, 0, 47), yaw: 235).Place(Props.RedToadstool, new(-15, 0, 70), scale: 2.2f)
            .Place(Props.GiantToadstool, new(-10, 0, 66), scale: 1.4f).Place(Props.GiantToadstool, new(-19, 0, 64), scale: 1.7f)
            .Place(Props.CampTent, new(15, 0, 9), yaw: 240, scale: 1.3f).Place(Props.Campfire, new(11, 0, 7.5f))
            .Place(Props.Pine, new(-16, 0, 8), scale: 2.2f).Place(Props.Pine, new(-21, 0, 27), scale: 2)
            .Place(Props.Pine, new(21, 0, 28), scale: 2.3f);
        works.Roller(Props.RollingLog, z: 32, seconds: 3.2f, Terrain.Soil.Side)
            .Lair(side: -1, z: 50, "boar", Terrain.Clover, Props.RedToadstool)
            .Lair(side: 1, z: 68, "boar", Terrain.Clover, Props.GiantToadstool)
            .Eggs(kinds: 2..4, count: 6).Air(Fireflies, height: 2.5f).Dress(verge: Props.Toadstool);
    }

    static Landscape Brook(Landscape land)
    {
        // The brook spans Z 16 to 22 and runs 2 past the valley's edge on each side, so its ends
        // do not show before the cliffs. Valley's ground runs on for 3, so there is still ground
        // beneath.
        const float Edge = Habitat.HalfWidth + 2, Near = BrookAt - BrookWidth / 2, Far = BrookAt + BrookWidth / 2;
        var water = new Rect(-Edge, Near, 2 * Edge, BrookWidth);
        land.Root.Zone(water, from: 0, to: Paddling.Depth).Add<Paddling>();
        // The bridge covers Z 15 to 23, one unit onto each bank, and its rope posts keep to the
        // same ends.
        land.Path(Terrain.Water, water, height: 0.02f)
            .Ground(Terrain.Planks, new(-4, Near - 1, 8, BrookWidth + 2), height: 0.12f, thickness: 0.2f);
        foreach (int side in (int[])[-1, 1])
        {
            land.Row(Props.RopePost, new(side * 4, 0, Near - 1), new(side * 4, 0, Far + 1), count: 4)
                .Row(Props.Reeds, new(side * 7, 0, Near), new(side * 22, 0, Near), count: 4)
                .Row(Props.Rock, new(side * 9, 0, Far), new(side * 20, 0, Far), count: 3)
                .Row(Props.WaterLily, new(side * 8, 0.05f, BrookAt + 1), new(side * 18, 0.05f, BrookAt - 1), count: 3);
        }
        return land;
    }
}
