/*
 * Plays from an empty save to a two-floor house, trying the ways to gain workers and spend money.
 * The steps build on one another: the free worker takes seat 0, the one from a bot seat 1 and the
 * box seat 2. MakeAFortune then steals ever better workers until the house holds enough for
 * SpendIt to buy a slot, the upper floor and a speed upgrade. A wait for a night with its own
 * workers and a last change of house end the run.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>From an empty save to a house of two floors: each way to get workers and to spend, a night, and a restart.</summary>
sealed class FirstWorkerChapter : Chapter
{
    protected override void Play(Playthrough play)
    {
        play.Start().Wait(1).Screenshot("empty-house");
        EarnAndUpgrade(play);
        SellAtTheStall(play);
        TakeFromABot(play);
        SpinABox(play);
        MakeAFortune(play);
        SpendIt(play);
        SeeANight(play);
        play.MoveHouse().Screenshot("restarted");
    }

    static void EarnAndUpgrade(Playthrough play)
    {
        play.FollowTheArrows().Wait(0.4f).Screenshot("free-worker").Tap(Key.E).Expect(play.Carried.Count == 1);
        // Noted while the worker is still in hand, to check that the same kind and level is seated
        // after the walk home.
        var (kind, level, slot) = (play.Carried[0].Data, play.Carried[0].Level, play.Home.slots[0]);
        play.Face(play.Home.StartPoint.Position).Screenshot("carrying");
        play.WalkTo(play.Home.Transform.TransformPoint(new(0, 0, 28))).Face(play.Home.Transform.Position)
            .Screenshot("house-front");
        play.CarryHome().Expect(slot.worker?.Data == kind && slot.worker.Level == level);

        // Earnings pile up at the slot, so this waits until they alone can pay for the upgrade.
        play.Face(slot.Transform.Position).WaitUntil(() => slot.GetMoneyEarned() >= slot.upgradePrice, timeout: 90)
            .Screenshot("earning");
        // Walking onto the money producer is what turns the slot's earnings into cash.
        play.WalkTo(slot.moneyProducer.Transform.Position).Expect(play.Cash >= slot.upgradePrice).Wait(0.2f)
            .Screenshot("collected");
        play.Use(slot.upgradeButton).Wait(0.3f).Screenshot("upgraded").Expect(slot.worker?.Level == level + 1);
    }

    static void SellAtTheStall(Playthrough play)
    {
        var (worker, stall) = (play.SpotWorker(), Scene.Find<SellWorkerButtonVun_Qex>()!);
        // The stall pays the worker's upgrade price, so that is the rise in cash to expect.
        var price = worker.Data.UpgradePrice;
        play.PickUp(worker).Approach(stall.button).Face(stall.Transform.Parent!.Position).Screenshot("sell-pad");
        // Read just before the sale, so that nothing earned or spent on the way is counted.
        var cash = play.Cash;
        play.Use(stall.button).Step(2).Expect(play.Carried.Count == 0 && play.Cash.CompareTo(cash + price) == 0);
    }

    static void TakeFromABot(Playthrough play)
    {
        var slot = play.BotSlot;
        play.Approach(slot.stealButton).Face(slot.Transform.Position).Screenshot("bot-house").PayInAds(slot.stealButton);
        var (kind, level) = (play.Carried[0].Data, play.Carried[0].Level);
        // The pattern fails on an empty seat, so a worker lost on the way home shows up here and
        // not as a null error.
        play.CarryHome().Expect(play.Home.slots[1].worker is { } seated && seated.Data == kind && seated.Level == level);
    }

    static void SpinABox(Playthrough play)
    {
        var stand = Scene.FindAll<GetWorkerPointVun_Qex>().Find(each => each.data.ID == "lucky_parcel")!;
        var slot = play.Home.slots[2];
        play.Approach(stand.watchButton).Face(stand.Transform.Position).Screenshot("box-stand").PayInAds(stand.watchButton);
        // A box is seated like a worker but has to wait before it can be opened; an advert skips
        // that wait.
        play.CarryHome().Approach(slot.skipWaitButton).Face(slot.Transform.Position).Screenshot("box-waiting");
        play.Use(slot.skipWaitButton).WatchAd().Wait(0.4f).Screenshot("box-ready");
        // At 2.6 seconds the wheel is still turning. The seat has a worker only once the spin is
        // over.
        play.Use(slot.randomButton).Wait(2.6f).Screenshot("spinning").WaitUntil(() => slot.HasWorker).Screenshot("winner");
        play.Expect(stand.data.LuckyWorkers.Contains(slot.worker!.Data));
    }

    /// <summary>Bots keep ahead of the player's best, so taking their best again and again climbs the whole catalogue.</summary>
    static void MakeAFortune(Playthrough play)
    {
        // The limit is an hour on the game's clock, 3600 seconds from now.
        var (home, deadline) = (play.Home, Clock.Time + TimeSpan.FromHours(1).TotalSeconds);
        // Counts money still lying in the house, not cash. The extra fifth leaves something over
        // for the other purchases: a floor at 1000 is waited for until 1200.
        while (home.GetMoneyEarned() < WorkerEconomy.UpperFloorPrice * 1.2)
        {
            play.Wait(2).ClearTheWay().Expect(Clock.Time < deadline, "a fortune within the hour");
            var best = play.BotSlots.MaxBy(slot => slot.worker!.Data.Index)!;
            // Nothing to gain yet, so waits another round for the bots to move ahead. With an own
            // best of 5, a bot's 5 is passed over and a 6 is taken.
            if (best.worker!.Data.Index <= WorkerManager_Qex.Required.HighestOwnIndex) continue;
            // Room has to be made before the theft, or there would be no seat to carry the worker
            // to.
            if (!home.HasAvailableSlot()) play.Use(home.GetCheapestSlot()!.sellButton);
            play.PayInAds(best.stealButton).CarryHome();
        }
        // Gathers the fortune into cash, which SpendIt needs.
        foreach (var slot in home.GetUsingSlots()) play.WalkTo(slot.moneyProducer.Transform.Position);
    }

    static void SpendIt(Playthrough play)
    {
        var (sold, bought) = (play.Home.GetCheapestSlot()!, play.Home.savers.Find(saver => saver.IsLocked)!);
        play.Use(sold.sellButton).Step(2).Expect(sold.CanGetWorker);
        play.Use(bought.buyUnlockButton).Step(2).Expect(bought.slot.CanGetWorker);

        var floor = play.Home.SceneObject.GetInChildren<HouseFloor_Qex>()!;
        play.Use(floor.buyButton).Wait(1).Screenshot("two-floors").Expect(floor.IsUnlocked);
        play.ClearTheWay().OpenUpgrades().Press(play.Row(StatTable.Speed).Claim).Expect(StatTable.Speed.Level == 1);
    }

    static void SeeANight(Playthrough play)
    {
        var days = DayTimeManager_Qex.Required;
        // The way is cleared on each check, since popups can turn up during a wait this long.
        play.WaitUntil(() => play.ClearTheWay().Meadow.SpawnedWorkers.Exists(IsOfTheNight), timeout: 600);
        play.WaitOutTheDusk();
        // From the door, where no seat stands between the camera and the square.
        play.WalkTo(play.Home.StartPoint.Position).Face(PlazaPlan.Fountain.Position).Screenshot("night");

        // Needs both night and a worker of the current event's type; with no event there is no
        // type to match.
        bool IsOfTheNight(WorkerVun_Qex worker) => !days.IsDay && worker.Data.Quality == days.CurrentEvent?.WorkerType;
    }
}
