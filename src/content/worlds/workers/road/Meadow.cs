/*
 * Describes and furnishes the region next to town, with no speed or jump level, so its gateway
 * shows no tags. Build lays ground and path, reserves the strip from x = 12 to 20 and sets its
 * landmarks before Dress fills the rest.
 */
namespace ToteTown.Content.Worlds;

/// <summary>The first region, where nothing can go wrong.</summary>
public static class Meadow
{
    public static Region Region { get; } = new("Daisy Meadow", "Pick a worker to carry home", Biomes.Meadow, Palette.Buy, 55)
    {
        // Clear of the town's own gate.
        GatewayAt = 13,
        Field = new(-10, 15, 21, 24),
        Stops = [new(0, 0, 5), new(0, 0, 27), new(0, 0, 50)],
    };

    public static void Build(RoadWorks works)
    {
        works.Level(Terrain.Path)
            .KeepClear(new(12, 0, 8, Region.Length))
            .Circle(Terrain.Water, new(-14, 0, 44), radius: 4.5f).Place(Props.RubberDuck, new(-14, 0, 44), yaw: 130, scale: 0.45f)
            .Place(Props.Windmill, new(-16, 0, 30), yaw: 140, scale: 1.3f)
            .Place(Props.Well, new(8, 0, 44), yaw: 200).Place(Props.Bench, new(-5.5f, 0, 42), yaw: 90)
            .Row(Props.Sunflower, new(-12, 0, 15), new(-12, 0, 27), count: 7)
            .Row(Props.Tulips, new(-3.8f, 0, 39), new(-3.8f, 0, 53), count: 6)
            .Row(Props.Tulips, new(3.8f, 0, 39), new(3.8f, 0, 53), count: 6);
        // Carpet uses the count as its random seed too, so equal counts would start both scatters
        // from the same seed.
        works.Valley().Dress(0, Region.Length).Carpet(Props.Daisies, 14).Carpet(Props.Tuft, 20);
    }
}
