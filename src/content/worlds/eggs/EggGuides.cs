namespace ToteTown.Content.Worlds;

/// <summary>What tells the player where to go: the lines of the first lessons, the radar's beacon, and words for each.</summary>
static class EggGuides
{
    const float OverGrownEgg = 4.6f;

    /// <summary>The player is told where a carried egg goes until so many have been brought home.</summary>
    const int TripsWithHints = 3;

    const float RebirthNoticeSeconds = 2.5f;

    const string RideOut = "Ride out and grab an egg!";

    /// <summary>Eggs brought home, counted apart from the workers of the other world, whose way home is another.</summary>
    const string TripsKey = "eggs_brought_home";

    public static void Build(EggWorld_Qex world, Hud hud)
    {
        var root = world.SceneObject.AddChild("Guides");
        var lessons = root.Add(new TutorialManager_Qex { id = PetTable.StorageId });
        var yard = world.houses.Find(house => house.canBePlayerHouse)!;
        var nearestNests = world.eggCreators.MinBy(nests => nests.createPoints.Min(point => point.Position.Z))!;
        var carry = root.Add(new TrainTutorial_Qex
        {
            world = world,
            eggCreator = nearestNests,
            line = VillageRoute.Bending(root.GuideLine()).GivingWay(IsCarrying),
        });
        var hatch = root.Add(new HatchEggTutorial_Qex
        {
            house = yard,
            tutorialLine = VillageRoute.Bending(root.GuideLine(OverGrownEgg)).GivingWay(IsCarrying),
        });
        var luck = LuckPoint.Build(world.SceneObject, hatch);
        world.radarTutorial.GivingWay(IsCarrying);
        RadarBeacon.AddTo(root, world);

        var hints = HintBar.AddTo(hud)
            .Hint(Icons.Home, "Carry it to your yard!", when: () => carry.hasWorker && (!lessons.IsCompleteStealTutorial || IsNovice()))
            .Hint(Icons.Radar, "Follow the radar!", when: () => world.radarWorker is not null && !carry.hasWorker)
            .Hint(Icons.Egg, RideOut, when: () => !lessons.IsCompleteStealTutorial)
            // After the lesson too, for a while, in the yard: a nest's "READY!" is easily taken for a thing still to wait for.
            .Hint(Icons.Hatch, "Hatch your egg!", when: () => hatch.isDoingTutorial || IsHatchingFirst())
            .Hint(Icons.Clover, "Buy luck for rarer pets!", when: () => luck.tutPoint.IsShowing && !LuckPoint.CanWait())
            .Hint(Icons.Clock, "Your egg is warming up...", when: IsFirstEggWaiting)
            // Until the way is known, the next thing to do is never left unsaid, as after an egg lost on the way.
            .Hint(Icons.Egg, RideOut, when: () => IsNovice() && !IsCarrying());
        root.AddChild("Trips").Add(new HintArrows
        {
            line = VillageRoute.Bending(root.GuideLine()),
            target = () => lessons.IsCompleteStealTutorial && hints.Shown == RideOut ? NearestFree(world.eggCreators)?.Transform : null,
        });

        RebirthData_Pim.OnChangeRebirth.Listen(lessons, _ => CheerRebirth());
        AnimalHouse_Qex.OnPlayerStealComplete.Listen(lessons, () => Store.SetInt(TripsKey, Store.GetInt(TripsKey, 0) + 1));

        bool IsFirstEggWaiting() => !hatch.IsCompleteHatchTutorial && yard.incubators.Count > 0;
    }

    /// <summary>
    /// Whether a player new to eggs stands in the yard, hands free, by an egg that is ready to hatch. They are bidden to hatch it
    /// before anything else.
    /// </summary>
    public static bool IsHatchingFirst() =>
        IsNovice() && !IsCarrying() && PlayerHub_Qex.Ins is { } player
        && World?.playerHouse is { } yard
        && yard.incubators.Exists(static egg => egg.hatchable)
        && player.Transform.Position.IsInRange(yard.Transform.Position, VillagePlan.YardSize.Length() / 2);

    /// <summary>The egg world, while it is the one loaded.</summary>
    public static EggWorld_Qex? World => WorldLoader_Qex.Ins?.worldManager as EggWorld_Qex;

    static bool IsNovice() => Store.GetInt(TripsKey, 0) < TripsWithHints;

    /// <summary>Of the eggs that lie anywhere, the nearest to the avatar. It is asked every frame, so it allocates nothing.</summary>
    static AnimalWorker_Qex? NearestFree(List<EggCreator_Qex> nests)
    {
        var (feet, nearest, least) = (PlayerHub_Qex.Required.Transform.Position, default(AnimalWorker_Qex), float.PositiveInfinity);
        foreach (var spawner in nests)
        {
            foreach (var egg in spawner.workers)
            {
                float distance = Vector3.DistanceSquared(egg.Transform.Position, feet);
                if (!egg.BeCollected && distance < least) (nearest, least) = (egg, distance);
            }
        }
        return nearest;
    }

    /// <summary>While it holds, the one line shown is the way home: the others lead where an egg in hand cannot go yet.</summary>
    public static bool IsCarrying() => PlayerHub_Qex.Ins?.HasCollected() == true;

    /// <summary>Confetti, a fanfare and the word of what the money was traded for.</summary>
    static void CheerRebirth()
    {
        PlayerHub_Qex.Required.SceneObject.Cheer(Effects.Confetti, Sfx.Rebirth);
        var ladder = StealEggManager_Qex.Required.RebirthData;
        if (ladder.Rebirths.GetElementClamp(ladder.CurrentIndex) is { } row)
            AppManagerVun_Qex.Required.ShowNotify($"REBIRTH! Your pens now pay x{row.MoneyMult} cash", RebirthNoticeSeconds);
    }
}
