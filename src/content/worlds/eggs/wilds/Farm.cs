/*
 * Lays out the farm with two separate sets of eggs. The hen house nests are listed by hand and
 * given to the Landscape; the bull's come from his lair through HabitatWorks, so Lair must be
 * called before the second Eggs.
 */
namespace ToteTown.Content.Worlds;

/// <summary>
/// The first eggs lie unguarded by the hen houses. Better ones lie in the bull's paddock, across from the barn.
/// </summary>
public static class Farm
{
    /// <summary>
    /// Six places for five eggs. They all lie within the area that Build keeps clear, and short of
    /// the gateway at 24.
    /// </summary>
    static readonly Vector3[] HenNests =
        [new(4.8f, 0, 7), new(-4.8f, 0, 8), new(10, 0, 12), new(-10, 0, 13), new(5, 0, 17), new(-11.5f, 0, 7)];

    public static Habitat Habitat { get; } =
        new("Sunny Farm", "Creep in while the bull sleeps", Biomes.Farm, Color.Hex(0xF2A22E), 60, "puppy") { GatewayAt = 24 };

    public static void Build(HabitatWorks works)
    {
        works.Valley(Terrain.Path)
            .Eggs(kinds: 0..1, count: 5, HenNests)
            .KeepClear(new(-12, 0, 24, 20))
            .Place(Props.HenHouse, new(16, 0, 14), yaw: 240, scale: 1.2f)
            .Place(Props.HenHouse, new(-16, 0, 12), yaw: 120, scale: 1.2f)
            .Place(Props.Barn, new(-16.2f, 0, 49), yaw: 115, scale: 1.4f).Place(Props.Silo, new(-19.5f, 0, 39), scale: 1.4f)
            .Place(Props.Tractor, new(-9, 0, 39), yaw: 140).Place(Props.Trough, new(22.7f, 0, 43), yaw: 90)
            .Place(Props.Windmill, new(29, 3, 54), yaw: 215, scale: 2);
        Field(works.Land, new(-23, 22, 11, 11), Props.Cabbage);
        Field(works.Land, new(12, 20, 11, 11), Props.Pumpkin);
        works.Lair(side: 1, z: 43, "bull", Terrain.Straw, Props.RailFence, count: 6).Eggs(kinds: 1..2, count: 3)
            .Dress(verge: Props.Daisies);
    }

    static void Field(Landscape land, Rect field, Prop crop)
    {
        land.Path(Terrain.Soil, field).Place(Props.Scarecrow, new(field.Center.X, 0, field.Center.Y), yaw: 180, scale: 1.3f)
            .Row(Props.Sunflower, new(field.Max.X - 1, 0, field.Max.Y - 1), new(field.X + 1, 0, field.Max.Y - 1), count: 4);
        // Three rows, unevenly spaced to leave the scarecrow room: in a field 11 deep he stands at
        // 5.5, between the rows at 3.6 and 7.4. The offsets are fixed, so a shallower field would
        // need others.
        foreach (float z in (float[])[field.Y + 1.3f, field.Y + 3.6f, field.Y + 7.4f])
            land.Row(crop, new(field.X + 1.2f, 0, z), new(field.Max.X - 1.2f, 0, z), count: 4);
    }
}
