/*
 * Describes the habitat and builds its contents. Wilds.Build makes a HabitatWorks for Habitat and
 * passes it to Build, which lays the valley and scenery, then the candy canes and ponds, and last
 * the rollers, lairs, eggs, snowfall and verge. Distances along the way are z values, so the order
 * in which a player meets things follows from them and not from the order of the calls.
 */
namespace ToteTown.Content.Worlds;

/// <summary>
/// Snowballs roll through the igloo village and past slippery ponds. Yetis sleep under the castle, where the land ends.
/// </summary>
public static class Snowfield
{
    static readonly Color Rut = Color.Hex(0x5C86CF);
    static readonly ParticleEffect Snowfall = new() { Rate = 28, Speed = (0.3f, 0.8f), Gravity = 1.1f, Size = (0.14f, 0.26f) };

    public static Habitat Habitat { get; } =
        new("Yeti Heights", "Jump the snowballs, tiptoe past the yetis", Biomes.Snow, Color.Hex(0x3D9BFF), 120, "unicorn");

    public static void Build(HabitatWorks works)
    {
        works.Valley(Terrain.Ice, cliffHeight: 5)
            .Place(Props.Igloo, new(-14, 0, 11), yaw: 130, scale: 1.5f).Place(Props.Igloo, new(15, 0, 30), yaw: 235, scale: 1.6f)
            .Place(Props.Igloo, new(-17, 0, 31), yaw: 110, scale: 1.2f).Place(Props.Campfire, new(-11, 0, 29))
            .Place(Props.Snowman, new(13, 0, 9), yaw: 205, scale: 2.6f)
            .Place(Props.Snowman, new(14, 0, 83), yaw: 215, scale: 1.8f)
            .Place(Props.IceCastle, new(-15.2f, 0, 104), yaw: 150, scale: 1.35f)
            .Place(Props.Peak, new(-58, 0, 88)).Place(Props.Peak, new(62, 0, 70), yaw: 30, scale: 1.2f)
            .Place(Props.Peak, new(-75, 0, 38), yaw: 50, scale: 1.3f);
        // These z values fall between the rollers at 20, 43 and 67 and before the lairs at 84 and
        // 103; keep them apart when moving either.
        foreach (float z in (float[])[11, 31, 55, 75])
            works.Land.Row(Props.CandyCane, new(-6.5f, 0, z), new(6.5f, 0, z), count: 2);
        Pond(works, new(-14, 0, 56));
        Pond(works, new(14, 0, 55));
        // The seconds shrink from 2.6 to 1.7 as z grows.
        works.Roller(Props.Snowball, z: 20, seconds: 2.6f, Rut)
            .Roller(Props.Snowball, z: 43, seconds: 2.1f, Rut)
            .Roller(Props.Snowball, z: 67, seconds: 1.7f, Rut)
            .Lair(side: -1, z: 84, "yeti", Terrain.Ice, Props.IceCrystal, count: 5)
            .Lair(side: 1, z: 103, "yeti", Terrain.Ice, Props.IceCrystal, count: 5)
            .Eggs(kinds: 6..8, count: 6).Air(Snowfall, height: 8).Dress(verge: Props.Snowdrift);
    }

    static void Pond(HabitatWorks works, Vector3 middle)
    {
        const float Radius = 6;
        works.Root.IcePatch(middle, Radius);
        // The cleared square reaches one unit past the ice on each side: a middle of (-14, 56)
        // gives a corner at (-21, 49) and a size of 14, so it ends at (-7, 63), just short of the
        // canes at x -6.5.
        works.Land.KeepClear(new(middle.XZ - new Vector2(Radius + 1), new Vector2(2 * Radius + 2)));
    }
}
