namespace ToteTown.Content.Worlds;

/// <summary>What leads a new player through the first minutes: the three guide lines, and the words that go with them.</summary>
static class WorkerGuides
{
    /// <summary>The player is reminded of the round trip until so many workers have been brought home.</summary>
    const int TripsWithHints = 3;

    /// <summary>How far ahead a rider is told of what only a walker gets over.</summary>
    const float RidersWarning = 28;

    static readonly BigNumber WorthCollecting = new(5);

    /// <summary>Once a first upgrade is bought. A good first worker pays more than this at the first pad.</summary>
    static readonly BigNumber WorthLockingUp = new(600);

    /// <summary>What the lock lesson waits for until then, so that the two lessons never come at once.</summary>
    static readonly BigNumber OutOfReach = new(1, 1000);

    /// <summary>The pad's caption hangs as high as a head, where its countdown is read over the player on it.</summary>
    static readonly ITemplate<TutorialLineVun_Qex> LineToLockPad =
        Template.Of(() => Line(new("Line to the lock pad"), Guides.OverFigure));

    const string FetchAnother = "Fetch another worker!", CarryHome = "Carry it to your house!";

    static PlayerHub_Qex Player => PlayerHub_Qex.Required;

    static bool IsNovice => DataManagerVun_Qex.Required.StealCount < TripsWithHints;

    /// <summary>Call it once the houses, the meadow and the bike stop stand.</summary>
    public static void Build(SceneObject world, Hud hud)
    {
        var guides = world.AddChild("Guides");
        var meadow = world.GetAllInChildren<WorkerGeneratorVun_Qex>().MinBy(generator => generator.minIndex)!;
        var fetch = guides.Add(new BuyTutorialVun_Qex
        {
            line = Line(guides, Guides.OverFigure),
            generator = meadow,
            spawnBikePoint = world.GetInChildren<BikeTrigger_Qex>()?.Transform,
        });

        var houses = world.GetAllInChildren<WorkerHouseVun_Qex>();
        var cashLines = houses.ConvertAll(CashGuide);
        var lockPoints = houses.ConvertAll(LockGuide);

        var hints = HintBar.AddTo(hud)
            .Hint(Icons.Bike, "Ride round the bumpers!", when: () => IsCyclingUpTo(Fairground.Region, Fairground.FenceZ))
            .Hint(Icons.Bike, "Get off to climb up!", when: () => IsCyclingUpTo(Volcano.Region, Volcano.TerraceStart))
            .Hint(Icons.Home, CarryHome, when: () => IsNovice && Player.HasCollected())
            .Hint(Icons.Carry, "Press PICK UP!", when: () => !fetch.IsCompleted && meadow.SpawnedWorkers.Exists(IsWithinReach))
            .Hint(Icons.Worker, "Follow the arrows!", when: () => !fetch.IsCompleted)
            .Hint(Icons.Cash, "Step on the cash pad!", when: () => cashLines.Exists(static line => line.end is not null))
            .Hint(Icons.Upgrade, "Upgrade yourself!", when: hud.PointAtFirstUpgrade())
            .Hint(Icons.Lock, "Step on the lock pad!", when: () => lockPoints.Exists(static point => point.IsShowing))
            .Hint(Icons.Worker, FetchAnother, when: () => IsNovice);
        var trips = guides.AddChild("Trips");
        trips.Add(new HintArrows
        {
            line = Line(trips, Guides.OverFigure),
            target = () => hints.Shown switch
            {
                FetchAnother => meadow.NearestInTime(Player.Transform.Position)?.Transform,
                CarryHome when fetch.IsCompleted => StealManager_Qex.Required.World.PlayerHouse.Transform,
                _ => null,
            },
        });
        hud.AddControlHints(when: () => !fetch.IsCompleted);
    }

    static TutorialLineVun_Qex CashGuide(WorkerHouseVun_Qex house)
    {
        var guide = house.SceneObject.AddChild("Cash guide");
        var line = Line(guide, Guides.OverPad);
        guide.Add(new CollectMoneyTutorialVun_Qex { line = line, house = house, tutorialMoney = WorthCollecting });
        house.toggler.toggles.Add(guide.Add(new ActiveToggler { activeOnOpen = true }));
        return line;
    }

    static TutorialPointVun_Qex LockGuide(WorkerHouseVun_Qex house)
    {
        var pad = house.SceneObject.GetInChildren<LockerGroupVun_Qex>(includeInactive: true)!;
        var point = pad.SceneObject.Add(new TutorialPointVun_Qex { lineTemplate = LineToLockPad });
        var guide = new LockHouseTutorialVun_Qex { tutorial = point, locker = pad.locker, tutorialMoney = WorthLockingUp };
        house.toggler.toggles.Add(pad.SceneObject.Add(guide));
        if (!StatTable.IsAnyBought) WaitForAnUpgrade(guide);
        return point;
    }

    static void WaitForAnUpgrade(LockHouseTutorialVun_Qex guide)
    {
        (guide.tutorialMoney, bool isWaiting) = (OutOfReach, true);
        StatsData_Qex.OnChangeLevel.Listen(guide, (_, _) =>
        {
            if (!isWaiting) return;
            (guide.tutorialMoney, isWaiting) = (WorthLockingUp, false);
            guide.CheckShowTutorial(CurrencyManager_Qex.Required.Money);
        });
    }

    static TutorialLineVun_Qex Line(SceneObject root, float markerHeight)
    {
        var line = root.AsGuideLine(markerHeight);
        root.Add(new StreetRoute { line = line.line });
        return line;
    }

    static bool IsCyclingUpTo(Region region, float obstacleZ) =>
        Player.movement.HasBike && region.Origin.Z + obstacleZ - Player.Transform.Position.Z is > 0 and < RidersWarning;

    static bool IsWithinReach(WorkerVun_Qex worker) => worker.buyButton.playerInside;
}
