/*
 * Renders small staged scenes into sprites, kept in static fields for the screens that picture a
 * place. Each field calls Stage with a biome, a floor and a function that puts the cast on the
 * land; Stage supplies the ground, cliffs, scenery and camera, so the pictures share one framing.
 * The helpers Toting, Riding, Nest and Worker all place their models through Stand. The camera is
 * on the negative z side, so a smaller z is nearer to the viewer.
 */
namespace ToteTown.Content.Screens;

/// <summary>Little scenes staged from the game's own models and props, for the screens that show a place.</summary>
static class Postcards
{
    public static readonly Sprite WorkerTown = Stage(Biomes.Meadow, Terrain.Paving, land =>
    {
        Street(land).Place(Props.Fountain, new(5.5f, 0, 7));
        Toting(land, "baker", new(0, 0, -1), yaw: 195);
        Worker(land, "wizard", new(-3, 0, 0), yaw: 160);
        Worker(land, "robot", new(3, 0, 0), yaw: 205);
    });

    public static readonly Sprite EggVillage = Stage(Biomes.Farm, Terrain.Path, land =>
    {
        land.Place(Props.Barn, new(-6, 0, 13), yaw: 160).Place(Props.Windmill, new(7, 0, 14), yaw: 200);
        Stand(land, PetModels.All["unicorn"], new(0, 0, 0), yaw: 215, scale: 2);
        Stand(land, PetModels.All["panda"], new(-3.2f, 0, 0.5f), yaw: 155, scale: 1.5f);
        Stand(land, EggModels.All["blossom_egg"], new(3, 0, -0.5f), scale: 1.7f);
        Stand(land, EggModels.All["striped_egg"], new(4.4f, 0, 1), scale: 1.4f);
    });

    public static readonly Sprite Finding = Stage(Biomes.Meadow, Terrain.Path, land =>
    {
        Stand(land, SkinModels.All[0], new(-2.6f, 0, -1.5f), yaw: 75);
        Worker(land, "baker", new(0.3f, 0, -1), yaw: 215);
        Worker(land, "farmer", new(3.4f, 0, 1.5f), yaw: 200);
        Worker(land, "painter", new(-1, 0, 5));
    });

    public static readonly Sprite Hurrying = Stage(Biomes.Orchard, Terrain.Path, land =>
    {
        Toting(land, "baker", new(-1.5f, 0, -1), yaw: 220);
        Stand(land, FoeModels.All["scarecrow"], new(2.6f, 0, 2.5f), yaw: 220, scale: 1.3f);
    });

    public static readonly Sprite Earning = Stage(Biomes.Meadow, Terrain.Planks, land =>
    {
        var (house, shell) = (land.Root.Piece("House", new(0, 0, 3), yaw: 180), new HouseShell(Palette.Danger.Lighter(0.1f)));
        shell.AddCottage(house);
        shell.AddRoof(house);
        // The planks cover x from -12 to 12 and z from -10 to 16, well past the round floor that
        // Stage lays with its radius of 5.
        land.Path(Terrain.Planks, new(-12, -10, 24, 26));
        foreach (var (id, x) in new[] { ("diver", -3.2f), ("baker", 0), ("pirate", 3.2f) })
        {
            Worker(land, id, new(x, 0, 1));
            // The pad is 0.16 thick and centred at 0.08, so it rests on the ground. Coins are 0.09
            // thick and start at 0.22, which puts the lowest at 0.175, just clear of the pad's
            // top. The rise of 0.11 for each coin leaves a thin gap between them.
            land.Root.Piece("Takings", new(x, 0, -1)).Showing(mesh => mesh
                .RoundedBox(Palette.Buy, 2, 0.16f, 1.4f).At(0, 0.08f, 0)
                .Cylinder(Palette.Money, 0.3f, 0.09f).At(-0.4f, 0.22f, 0).Repeated(5, 0.015f, 0.11f, 0)
                .Cylinder(Palette.Money, 0.3f, 0.09f).At(0.35f, 0.22f, -0.2f).Repeated(3, -0.02f, 0.11f, 0));
        }
    });

    public static readonly Sprite Venturing = Stage(Biomes.Volcano, Terrain.Canyon, land =>
    {
        Worker(land, "dragon_khan", new(0, 0, -1.5f));
        Stand(land, WorkerModels.All["knight"], new(-3.2f, 0, 0), yaw: 160, finish: Finish.Gold);
        Stand(land, WorkerModels.All["astronaut"], new(3.2f, 0, 0), yaw: 200, finish: Finish.Rainbow);
    });

    public static readonly Sprite Nesting = Stage(Biomes.Farm, Terrain.Path, land =>
    {
        land.Place(Props.HenHouse, new(6, 0, 7), yaw: 210, scale: 1.2f).Place(Props.Rainbow, new(-5, 0, 14), scale: 1.4f);
        Riding(land, "puppy", new(-2.8f, 0, -1), yaw: 115);
        Nest(land, "speckled_egg", new(0.8f, 0, -1.2f));
        Nest(land, "striped_egg", new(3.8f, 0, 1));
    });

    public static readonly Sprite Racing = Stage(Biomes.Farm, Terrain.Straw, land =>
    {
        var rider = Riding(land, "fox", new(-1.8f, 0, 0), yaw: 235);
        // Riding returns the rider so that the egg can be put at its carry point. The egg is
        // lowered by 0.25 from there.
        Stand(land, EggModels.All["striped_egg"], rider.Carry.Position + Vector3.Down * 0.25f, scale: 1.2f);
        Stand(land, FoeModels.All["bull"], new(3, 0, 2.5f), yaw: 225, scale: 2.6f);
    });

    public static readonly Sprite Hatching = Stage(Biomes.Meadow, Terrain.Straw, land =>
    {
        land.Place(Props.EggCottage(Paints.Gold), new(0, 0, 12), yaw: 180);
        Nest(land, "blossom_egg", new(0, 0, -1));
        Stand(land, PetModels.All["bunny"], new(-3.2f, 0, -0.5f), yaw: 150, scale: 1.8f);
        Stand(land, PetModels.All["piglet"], new(3.2f, 0, -0.5f), yaw: 210, scale: 1.8f, Finish.Gold);
    });

    public static readonly Sprite Soaring = Stage(Biomes.Snow, Terrain.Ice, land =>
    {
        // The height of 0.6 lifts the mount off the ice, and the rider follows because Riding
        // takes its place from the mount's seat.
        Riding(land, "royal_dragon", new(-1.8f, 0.6f, 0.5f), yaw: 112, scale: 2);
        Nest(land, "royal_egg", new(3, 0, -1));
    });

    /// <summary>
    /// The cast goes in before the scenery is dressed, and the result is the land's root with
    /// everything under it. Viewpoint puts the camera at z -9.4, just inside the field's near edge
    /// at -10.
    /// </summary>
    static Sprite Stage(Biome biome, Terrain floor, Action<Landscape> cast) => new Portrait(() =>
    {
        // Covers x from -24 to 24 and z from -10 to 24. The cliffs below run along the far edge at
        // z 24, so the two must be changed together.
        var field = new Rect(-24, -10, 48, 34);
        var land = new Landscape(new SceneObject("Postcard")).Ground(biome.Ground, field).Circle(floor, Vector3.Zero, radius: 5);
        cast(land);
        // KeepClear has to come before Dress, or scenery could land in the strip between camera
        // and cast, x from -5 to 5 and z from -10 to 0.
        return land.Cliffs(biome, new(-24, 0, 24), new(24, 0, 24), height: 1.5f)
            .KeepClear(new(-5, -10, 10, 10)).Dress(biome, field).Root;
    })
    { Resolution = (672, 378), Viewpoint = (new(0, 3.3f, -9.4f), new(0, 2, 0)) }.ToSprite();

    static Landscape Street(Landscape land)
    {
        // Houses stand 5 apart, with the third at x 0: indices 0 to 4 give -10, -5, 0, 5 and 10.
        // Any count but five puts the row off centre.
        foreach (var (i, house) in Props.TownHouses.Index()) land.Place(house, new(5 * (i - 2), 0, 18), yaw: 180, scale: 0.7f);
        return land;
    }

    static void Toting(Landscape land, string worker, Vector3 at, float yaw)
    {
        var porter = Stand(land, SkinModels.All[0], at, yaw, scale: 1.15f);
        // The side mirrors the pose: the right arm turns by 136 and the left by -136, and both are
        // stretched to hold the load up.
        foreach (var (arm, side) in new[] { (Joints.RightArm, 1), (Joints.LeftArm, -1) })
            (porter.Joint(arm).LocalEulerAngles, porter.Joint(arm).LocalScale) = (new(0, 0, side * 136), new(1.5f, 2.1f, 1.15f));
        // The carry point is read after the porter has been posed and scaled, so the worker lands
        // where this porter holds it.
        Stand(land, WorkerModels.All[worker], porter.Carry.Position, yaw, scale: 0.85f);
    }

    /// <returns>The rider.</returns>
    static Model Riding(Landscape land, string pet, Vector3 at, float yaw, float scale = 1.7f)
    {
        // The mount must stand before the rider, because the seat's position depends on the
        // mount's place, turn and scale. The rider is then sunk by 0.42 to sit in the seat rather
        // than on top of it.
        var mount = Stand(land, PetModels.All[pet], at, yaw, scale);
        var rider = Stand(land, SkinModels.All[0], mount.Seat.Position + Vector3.Down * 0.42f, yaw, scale: 1.1f);
        foreach (var (leg, arm, side) in new[] { (Joints.RightLeg, Joints.RightArm, 1), (Joints.LeftLeg, Joints.LeftArm, -1) })
        {
            // Legs are spread to opposite sides by the sign, 55 and -55, to straddle the mount,
            // while both arms get the same turn.
            rider.Joint(leg).LocalEulerAngles = new(-35, 0, side * 55);
            rider.Joint(arm).LocalEulerAngles = new(-60, 0, 0);
        }
        return rider;
    }

    /// <summary>
    /// Place returns the land, so nest and egg are put on the same land at the same point.
    /// </summary>
    static void Nest(Landscape land, string egg, Vector3 at) =>
        Stand(land.Place(Props.Nest, at), EggModels.All[egg], at, scale: 1.9f);

    static void Worker(Landscape land, string id, Vector3 at, float yaw = 180) => Stand(land, WorkerModels.All[id], at, yaw);

    /// <summary>
    /// Builds a model and hangs it under the land's root, which is what brings it into the picture.
    /// The default yaw of 180 turns it to the camera; smaller angles turn it toward positive x and
    /// larger ones toward negative x.
    /// </summary>
    static Model Stand(
        Landscape land, ModelKind kind, Vector3 at, float yaw = 180, float scale = 1.25f, Finish finish = Finish.Plain)
    {
        var model = kind.Build(finish);
        // The parent is set first without keeping the world pose, and the pose is then written
        // afresh relative to the root.
        model.Transform.SetParent(land.Root.Transform, keepWorldPose: false);
        new TransformConfigs { Position = at, Angle = new(0, yaw, 0), Scale = new(scale) }.PasteValueTo(model.Transform);
        return model;
    }
}
