/*
 * Equips the player's avatar for carrying workers, then adds the managers, the houses, the sell
 * pad and two worker stands to the world. The WorldManagerVun_Qex holds the houses and is handed
 * on to StealManager_Qex, so it has to be made first.
 */
namespace ToteTown.Content.Worlds;

/// <summary>The six houses, the managers that hand them out, and the plaza's trade in workers.</summary>
static class Neighbourhood
{
    const int BotHouses = 4;

    /// <summary>
    /// Paired with PlazaPlan.Plots by position, so PIPPA gets the plot at (-33, -27) and BRAM the
    /// one at (33, -27). Zip stops at the shorter list: a seventh household without a seventh plot
    /// gets no house.
    /// </summary>
    static readonly (string Owner, Color Paint)[] Households =
    [
        ("PIPPA", Color.Hex(0xFF6B6B)), ("OTTO", Color.Hex(0x4D9BFF)), ("JUNO", Color.Hex(0xFFA53B)),
        ("BRAM", Color.Hex(0x2FC9A8)), ("LULU", Color.Hex(0xFF86C2)), ("ZIGGY", Color.Hex(0xA574F5)),
    ];

    public static WorldManagerVun_Qex Build(SceneObject world, PlayerAvatar avatar)
    {
        var carrier = new WorkerCollectorVun { isPlayer = true, sortDistance = 0.78f, disapearEffect = Effects.Poof };
        // The assignment passes its value on, so the hub and GrowsWithStats are given the same
        // collector.
        avatar.GrowsWithStats(avatar.Hub.collector = avatar.Carrying(carrier));
        avatar.Hub.SceneObject.Add<WorkerPickerVun_Qex>();
        avatar.Hub.movement.knockedLooseNotice = "Knocked over! You dropped what you carried.";
        world.Add(new WorkerManager_Qex
        {
            ID = WorkerWorld.SceneName,
            WorkerTemplate = WorkerPawn.Template,
            Workers = WorkerTable.Kinds,
            AllWorkers = WorkerTable.All,
            LuckyWorkers = WorkerTable.LuckyBoxes,
            UpgradeDatas = StatTable.Upgrades,
            CarryStats = StatTable.Carry,
            MinBotGap = WorkerEconomy.BotLead.First,
            MaxBotGap = WorkerEconomy.BotLead.Second,
        });
        // The houses are built while this initializer runs, after WorkerManager_Qex is added and
        // before this manager is.
        var manager = world.Add(new WorldManagerVun_Qex
        {
            houses = [.. PlazaPlan.Plots.Zip(Households, (plot, home) => House.Build(world, plot, home.Owner, home.Paint))],
            botHouseNumb = BotHouses,
            refreshWorkerTimer = new(WorkerEconomy.BotTurnover.First, WorkerEconomy.BotTurnover.Second),
        });
        world.Add(new StealManager_Qex { World = manager });
        world.Add(new WorkerUtilitiesVun_Qex { baseTime = WorkerEconomy.WorkerLife });

        SellPad.Build(world);
        world.WorkerStand(PlazaPlan.WorkerStand, "firefighter_gold");
        world.WorkerStand(PlazaPlan.LuckyBoxStand, "lucky_parcel");
        return manager;
    }
}
