namespace ToteTown.Content.Worlds;

/// <summary>A region being built. It starts with its gateway and its workers, and with its stops and field kept clear.</summary>
public sealed class RoadWorks
{
    const float Edge = Region.HalfWidth;

    /// <summary>Ground runs on under the cliffs, whose feet are ragged.</summary>
    const float Tuck = 3;

    /// <summary>Left open at the far end, so that nothing hides the next gateway's notice.</summary>
    const float ApproachLength = 8;

    /// <summary>Room for a rider on a bike, with a little to spare, between the props that stop one and the cliffs.</summary>
    const float Passage = 1.6f;

    const float UplandFrom = Edge + 14, UplandWidth = 200;

    readonly Region region;

    public RoadWorks(SceneObject world, Region region)
    {
        this.region = region;
        Root = world.AddChild(region.Name, region.Origin);
        Land = new Landscape(Root, seed: region.Number + 1).KeepClear(region.Field)
            .KeepClear(new(-12, 0, 24, region.GatewayAt + 4));
        foreach (var stop in region.Stops) Land.KeepClear(new(stop.X - 3, stop.Z - 3, 6, 6));
        var needs = new[] { (Stat: StatTable.Speed, Level: region.SpeedLevel), (Stat: StatTable.Jump, Level: region.JumpLevel) }
            .Where(need => need.Level > 0).Select(need => (need.Stat.Avatar, $"{need.Stat.Name} Lv {need.Level}"));
        Gateway.Build(Root, region.GatewayAt, region.Name, region.Advice, region.Color, [.. needs]);
        world.Workers(region.Number, region.Field with { Y = region.Field.Y + region.Origin.Z }, region.FieldHeight);
    }

    public SceneObject Root { get; }

    public Landscape Land { get; }

    /// <summary>The width of the road and a little more, between two distances from the start.</summary>
    public static Rect Tucked(float from, float to) => new(-Edge - Tuck, from, 2 * (Edge + Tuck), to - from);

    /// <summary>Level ground from end to end, with a path down the middle.</summary>
    public Landscape Level(Terrain path) =>
        Land.Ground(region.Biome.Ground, Tucked(0, region.Length)).Path(path, new(-3, 0, 6, region.Length));

    /// <summary>An ad stand for a lucky box, on the left of the road.</summary>
    public void BoxStand(string boxId, Vector3 at)
    {
        Root.AddChild("Lucky box", at).WorkerStand(new(0, 0, Yaw: 120), boxId);
        Land.KeepClear(new(at.X - 3, at.Z - 3, 6, 6));
    }

    /// <summary>Cliffs down both sides.</summary>
    public RoadWorks Valley(float height = 4) => Cliffs(-1, height).Cliffs(1, height);

    /// <summary>Cliffs down one side, -1 or 1, and behind them upland out to the fog, for those who look from a height.</summary>
    public RoadWorks Cliffs(int side, float height = 4)
    {
        var (near, far) = (new Vector3(side * Edge, 0, 0), new Vector3(side * Edge, 0, region.Length));
        var upland = new Rect(side > 0 ? UplandFrom : -UplandFrom - UplandWidth, 0, UplandWidth, region.Length);
        Land.Cliffs(region.Biome, side > 0 ? far : near, side > 0 ? near : far, height, fillsCorners: false)
            .Ground(region.Biome.Ground, upland, height, thickness: height + 2);
        return this;
    }

    /// <summary>Scatters the biome's props over what is left of the ground between two distances.</summary>
    public RoadWorks Dress(float from, float to, float height = 0, float density = 1)
    {
        Land.KeepClear(new(-13, region.Length - ApproachLength, 26, ApproachLength))
            .Dress(region.Biome, Region.Across(from, to), height, density, Passage);
        return this;
    }

    /// <summary>Strews the field, either side of the path, with something that nobody trips over.</summary>
    public RoadWorks Carpet(Prop prop, int count)
    {
        new Landscape(Root, seed: count).KeepClear(new(-3, 0, 6, region.Length))
            .Scatter(prop, count, region.Field, region.FieldHeight);
        return this;
    }
}
