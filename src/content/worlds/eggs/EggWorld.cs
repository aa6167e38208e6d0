/*
 * Puts the egg world's scene together in one pass, handing the same root object to each builder.
 * The player and the HUD come first, then the village, yards, market, bots and wilds are built on
 * the root. After them Govern searches the finished tree and ties the houses and spawners to one
 * controller, which the guides then look up.
 */
namespace ToteTown.Content.Worlds;

/// <summary>The scene of the egg world.</summary>
public static class EggWorld
{
    public const string SceneName = "eggs";

    public static void Build()
    {
        // First, so that the registry and the storage are awake before anything that reads them.
        var world = new SceneObject("World");

        var avatar = new PlayerAvatar(VillagePlan.Yards[0].Position);
        avatar.Hub.animalCollector = avatar.Carrying(EggPawn.Carrier());
        avatar.Hub.movement.knockedLooseNotice = "Knocked over! Your egg fell where you were hit.";
        avatar.JumpsTwiceWhenBoosted();
        avatar.Riding();
        var hud = new Hud().WithPets();
        hud.AddBoosters();
        CarryTimer.AddTo(hud);
        HatchReveal.Build();

        Village.Build(world);
        Yards.Build(world);
        Market.Build(world);
        VillageBots.Build(world);
        Wilds.Build(world);

        Govern(world);
        // Get must find the EggWorld_Qex that Govern adds, so this cannot move above it.
        EggGuides.Build(world.Get<EggWorld_Qex>()!, hud);
        world.Add(new ModelWarmUp([.. EggModels.All, .. PetModels.All]));
    }

    /// <summary>Puts the yards and the spawners that have been built under one controller.</summary>
    static void Govern(SceneObject world)
    {
        // The initializer is evaluated before the outer Add, so EggWorld_Qex is on the world
        // before the manager that refers to it. Both searches run once, inactive objects included:
        // a house or spawner built later would be in neither list.
        world.Add(new StealEggManager_Qex
        {
            World = world.Add(new EggWorld_Qex
            {
                houses = world.GetAllInChildren<AnimalHouse_Qex>(includeInactive: true),
                eggCreators = world.GetAllInChildren<EggCreator_Qex>(includeInactive: true),
                radarTutorial = VillageRoute.Bending(world.GuideLine()),
            }),
            AllWorkers = new() { Datas = [.. PetTable.All.Datas, .. EggTable.All.Datas] },
            AllAnimals = PetTable.All,
            AllEggs = EggTable.All,
            Radars = RadarTable.All,
            RebirthData = RebirthTable.Ladder,
            workerTemplate = EggPawn.Template,
        });
        world.Add(PetTable.NewStorage());
        world.Add(new EggGuideLineController_Qex { line = VillageRoute.Bending(world.GuideLine()) });
    }
}
