namespace ToteTown.Content.Worlds;

/// <summary>The three stalls and the two ad stands along the lane to the gate.</summary>
static class Market
{
    const float MatRadius = 1.3f;
    const float StandSize = 1.5f;

    /// <summary>
    /// How far out an ad stand keeps players. Its podium's own barrier is narrower than a figure shown at this size, wings and
    /// all, and a player who walked up to it would stand inside the figure.
    /// </summary>
    const float StandRoom = 2.4f;

    static readonly Vector3 Booth = new(0, 0, -1), Mat = new(0, 0, 1.7f);

    public static void Build(SceneObject world)
    {
        Stall(VillagePlan.RadarCounter, world, "RADAR", Icons.Radar, Props.RadarStall, Paints.Green, "inventor")
            .Add<GearCounter>();
        Stall(VillagePlan.EggsInWorldCounter, world, "EGG WATCH", Icons.Search, Props.LookoutStall, Paints.Blue, "detective")
            .Add<TrackCounter>();
        Stall(VillagePlan.SellCounter, world, "SELL PETS", Icons.Sell, Props.PetStall, Paints.Red, "farmer")
            .Add<SellCounter>();

        Stand(VillagePlan.EggStand.AddTo(world, "Egg stand"), EggTable.All.GetData("honey_egg")!, WorkerQuality.Normal);
        Stand(VillagePlan.PetStand.AddTo(world, "Pet stand"), PetTable.All.GetData("owl")!, WorkerQuality.Gold);
    }

    /// <returns>The zone on the mat before it.</returns>
    static SceneObject Stall(Spot spot, SceneObject world, string title, Sprite icon, Prop booth, Color paint, string keeper)
    {
        var stall = spot.AddTo(world, title);
        booth.AddTo(stall, Booth, isStatic: false).Add<SeeThrough>();
        stall.Piece("Counter", Booth, layer: Layers.Barrier).Filling(new(3.6f, 3, 2.4f));
        var post = stall.AddChild("Keeper", Booth + new Vector3(0, 0.3f, -0.3f));
        WorkerModels.All[keeper].Build().Transform.SetParent(post.Transform, keepWorldPose: false);

        var sign = stall.Sign(Booth + new Vector3(0, 4, 2), 460, 90);
        sign.Legible(smallestText: 72).MaxDistance = 45;
        sign.Figure(icon, 72, y: 0).Text = title;

        stall.Piece("Mat", Mat).Showing(mat => mat
            .Cylinder(Paints.White, MatRadius, 0.1f).At(0, 0.05f, 0).Glowing(0.5f)
            .Cylinder(paint, MatRadius - 0.16f, 0.13f).At(0, 0.065f, 0).Glowing(0.3f)
            .Prism(Paints.White, 0.16f, [new(-0.55f, 0.3f), new(0, -0.55f), new(0.55f, 0.3f)]).Turned(90, 0, 0).At(0, 0.08f, 0));
        // As wide as the mat, so that it opens wherever on the mat the player stands; guide lines keep off it out to its corners.
        var zone = stall.Zone(Mat, new(2 * MatRadius, 2, 2 * MatRadius));
        zone.Add(new Doormat { reach = MatRadius * MathF.Sqrt(2) });
        return zone;
    }

    static void Stand(SceneObject stand, AnimalData_Qex kind, WorkerQuality quality)
    {
        var color = Palette.Rarities[(int)kind.Rarity];
        var turntable = stand.Turntable(color);
        stand.Piece("Room", default, layer: Layers.Barrier)
            .Add(new CylinderCollider { Radius = StandRoom, Height = 2.4f, Center = Vector3.Up * 1.2f });

        var sign = stand.Sign(new(0, 3.9f, 0), 460, 130);
        sign.Legible(smallestText: 46).MaxDistance = 35;
        sign.Text(quality == WorkerQuality.Normal ? kind.Name : $"{quality} {kind.Name}", 62).At(0, 32).Tinted(color);
        sign.Figure(Icons.Video, 46, y: -34).Text =
            kind.IsLucky ? $"Luck {kind.Luck}" : $"Earns ${(kind.Income * StandSize).RoundString(1)}/s";

        var watch = stand.AdButton(kind.IsLucky ? "GET EGG" : "GET PET", radius: 3).Overhead(EggPawn.SaddleReach);
        watch.OnGetSucess += () => stand.Cheer(Effects.Confetti, Sfx.Reward);
        stand.Add(new GetAnimalPoint_Qex
        {
            data = kind,
            quality = quality,
            size = StandSize,
            spawnPoint = turntable,
            watchButton = watch,
        });
    }
}
