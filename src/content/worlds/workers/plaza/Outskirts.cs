namespace ToteTown.Content.Worlds;

/// <summary>What closes the plaza in: hedges, terraces of houses behind them, and wooded cliffs behind those.</summary>
static class Outskirts
{
    const float Depth = 11;
    const float HouseWidth = 7;

    /// <summary>How far a cliff juts out past the end of its line.</summary>
    const float Lip = 1;

    public static void Build(Landscape land)
    {
        var (area, road) = (PlazaPlan.Area, PlazaPlan.Square);
        var (west, east, south, north) = (area.Min.X, area.Max.X, area.Min.Y, area.Max.Y);
        land.Backdrop(Terrain.Grass, new(west - 90, south - 90, area.Width + 180, 90))
            .Backdrop(Terrain.Grass, new(west - 90, south, 90, area.Height))
            .Backdrop(Terrain.Grass, new(east, south, 90, area.Height))
            .Hedge(new(east, 0, north), new(east, 0, south)).Hedge(new(east, 0, south), new(west, 0, south))
            .Hedge(new(west, 0, south), new(west, 0, north))
            .Cliffs(Biomes.Meadow, new(west - Depth, 0, north), new(road.Min.X - Lip, 0, north), fillsCorners: false)
            .Cliffs(Biomes.Meadow, new(road.Max.X + Lip, 0, north), new(east + Depth, 0, north), fillsCorners: false)
            .Cliffs(Biomes.Meadow, new(east + Depth, 0, north), new(east + Depth, 0, south - Depth), height: 6)
            .Cliffs(Biomes.Meadow, new(east + Depth, 0, south - Depth), new(west - Depth, 0, south - Depth), height: 6)
            .Cliffs(Biomes.Meadow, new(west - Depth, 0, south - Depth), new(west - Depth, 0, north), height: 6);

        // The backs of the houses stand within a step of the hedge, and nobody is to squeeze along there.
        float behind = east - (PlazaPlan.Plots.Max(plot => Math.Abs(plot.X)) - HousePlan.Back);
        foreach (int side in (int[])[-1, 1])
        {
            land.Root.Piece("Behind the houses", new(side * (east - behind / 2), 0, area.Center.Y), layer: Layers.Barrier)
                .Filling(new(behind, Landscape.WallHeight, area.Height));
        }

        Terrace(land.Root, new(west - 6, 0, -38.5f), Vector3.Forward, yaw: 90, count: 12);
        Terrace(land.Root, new(east + 6, 0, 38.5f), Vector3.Back, yaw: -90, count: 12);
        Terrace(land.Root, new(-42, 0, south - 6), Vector3.Right, yaw: 0, count: 6);
        Terrace(land.Root, new(7, 0, south - 6), Vector3.Right, yaw: 0, count: 6);
        StopsTheCamera(Props.ClockTower.AddTo(land.Root, new(0, 0, south - 5.5f)));

        // Only along the edges: over the square, pennants would hang just where the camera passes.
        var bunting = Props.Bunting(2 * HouseWidth);
        foreach (int x in new[] { -38, -24, -10, 10, 24, 38 })
            bunting.AddTo(land.Root, new(x, 5.2f, south - 2.4f), isStatic: false).Add<SeeThrough>();

        Balloon(land.Root, new(-34, 13, 64));
        Balloon(land.Root, new(44, 17, 76));
        Balloon(land.Root, new(26, 17, -60));
    }

    static void Terrace(SceneObject plaza, Vector3 first, Vector3 along, float yaw, int count)
    {
        for (int i = 0; i < count; i++)
            StopsTheCamera(Props.TownHouses[i % Props.TownHouses.Count].AddTo(plaza, first + along * HouseWidth * i, yaw));
    }

    /// <summary>For what stands beyond the hedge, over which the camera looks.</summary>
    static void StopsTheCamera(SceneObject building)
    {
        var bounds = building.Require<MeshRenderer>().Mesh!.Bounds;
        building.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
    }

    static void Balloon(SceneObject plaza, Vector3 at) => Props.HotAirBalloon.AddTo(plaza, at, isStatic: false)
        .Add(new YoYoAnimation { distance = 2, timeDo1 = 5, timeDo2 = 5, randomDelay = 4 });
}
