namespace ToteTown.Content.Worlds;

/// <summary>Three dug plots, whose guards outrun a beginner but never leave their soil.</summary>
public static class Orchard
{
    const float PlotLength = 18;
    const float GuardSpeed = 9.8f;

    /// <summary>
    /// From a guard's cry to its charge: long enough for a runner at the speed that the gateway asks for to cross a plot
    /// along its notice, short enough to catch one who stops among the guards.
    /// </summary>
    const float GuardReaction = 0.6f;

    /// <summary>The plots end here, short of the bikes' lane.</summary>
    const float LaneEdge = 13;

    public static Region Region { get; } =
        new("Grumpy Orchard", "The guards never leave their soil", Biomes.Orchard, Color.Hex(0xF2683C), 80)
        {
            SpeedLevel = 21,
            Field = new(-7, 27, 11, 52),
            Stops = [new(0, 0, 5), new(0, 0, 29), new(0, 0, 53), new(0, 0, 77)],
        };

    public static void Build(RoadWorks works)
    {
        works.Land.Ground(Terrain.Orchard, RoadWorks.Tucked(0, Region.Length))
            .KeepClear(new(-3, 0, 6, Region.Length)).KeepClear(new(LaneEdge - 1, 0, 8, Region.Length));
        Plot(works, 8, Props.AppleTree, "crab_apple", posts: [-14.5f]);
        Plot(works, 32, Props.OrangeTree, "crab_apple", posts: [-14.5f, 11.5f]);
        Plot(works, 56, Props.AppleTree, "scarecrow", posts: [-14.5f, 11.5f]);
        works.Land.Place(Props.Stall, new(-13, 0, 29), yaw: 90).Place(Props.HayBale, new(9, 0, 53))
            .Place(Props.Barn, new(-27, 4, 44), yaw: 110, scale: 1.3f);
        works.Valley().Dress(0, Region.Length, density: 0.6f);
    }

    static void Plot(RoadWorks works, float start, Prop tree, string guard, float[] posts)
    {
        var plot = Rect.Between(new(-Region.HalfWidth, start), new(LaneEdge, start + PlotLength));
        var (near, far) = (Vector3.Forward * (start + 2.5f), Vector3.Forward * (start + PlotLength - 2.5f));
        works.Land.Path(Terrain.Soil, plot)
            .Row(tree, near with { X = -18 }, far with { X = -18 }, count: 3)
            .Row(tree, near with { X = -12.5f }, far with { X = -12.5f }, count: 2)
            .Row(tree, near with { X = 10.5f }, far with { X = 10.5f }, count: 2)
            .Row(Props.Pumpkin, near with { X = -8 }, far with { X = -8 }, count: 4)
            .Place(Props.AppleBasket, near + new Vector3(7, 0, 1)).Place(Props.AppleBasket, far - new Vector3(7, 0, 1));

        var territory = works.Root.Territory(plot);
        foreach (float x in posts)
        {
            works.Root.Chaser(
                FoeModels.All[guard], territory, new(x, 0, plot.Center.Y), yaw: x < 0 ? 120 : 240,
                GuardSpeed, knock: Vector3.Back, size: 1.7f, GuardReaction);
        }
    }
}
