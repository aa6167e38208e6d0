namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>From an empty save: fetch, seat, collect, upgrade and sell; a bot's worker; a lucky box; and a restart.</summary>
sealed class FirstWorkerChapter : Chapter
{
    protected override void Play(Playthrough play)
    {
        play.Start().Wait(1).Screenshot("empty-house");
        EarnAndUpgrade(play);
        SellAtTheStall(play);
        TakeFromABot(play);
        SpinABox(play);
        play.MoveHouse().Screenshot("restarted");
    }

    static void EarnAndUpgrade(Playthrough play)
    {
        var worker = play.SpotWorker();
        var (kind, level, slot) = (worker.Data, worker.Level, play.Home.slots[0]);
        play.Approach(worker.buyButton).Wait(0.4f).Screenshot("free-worker").PickUp(worker);
        play.Face(play.Home.StartPoint.Position).Screenshot("carrying");
        play.WalkTo(play.Home.Transform.TransformPoint(new(0, 0, 28))).Face(play.Home.Transform.Position)
            .Screenshot("house-front");
        play.CarryHome().Expect(slot.worker?.Data == kind && slot.worker.Level == level);

        play.Face(slot.Transform.Position).WaitUntil(() => slot.GetMoneyEarned() >= slot.upgradePrice, timeout: 90)
            .Screenshot("earning");
        play.WalkTo(slot.moneyProducer.Transform.Position).Expect(play.Cash >= slot.upgradePrice).Wait(0.2f)
            .Screenshot("collected");
        play.Use(slot.upgradeButton).Wait(0.3f).Screenshot("upgraded").Expect(slot.worker?.Level == level + 1);
    }

    static void SellAtTheStall(Playthrough play)
    {
        var (worker, stall) = (play.SpotWorker(), Scene.Find<SellWorkerButtonVun_Qex>()!);
        var price = worker.Data.UpgradePrice;
        play.PickUp(worker).Approach(stall.button).Face(stall.Transform.Parent!.Position).Screenshot("sell-pad");
        var cash = play.Cash;
        play.Use(stall.button).Step(2).Expect(play.Carried.Count == 0 && play.Cash.CompareTo(cash + price) == 0);
    }

    static void TakeFromABot(Playthrough play)
    {
        var slot = play.BotSlot;
        play.Approach(slot.stealButton).Face(slot.Transform.Position).Screenshot("bot-house").PayInAds(slot.stealButton);
        var (kind, level) = (play.Carried[0].Data, play.Carried[0].Level);
        play.CarryHome().Expect(play.Home.slots[1].worker is { } seated && seated.Data == kind && seated.Level == level);
    }

    static void SpinABox(Playthrough play)
    {
        var stand = Scene.FindAll<GetWorkerPointVun_Qex>().Find(each => each.data.ID == "lucky_parcel")!;
        var slot = play.Home.slots[2];
        play.Approach(stand.watchButton).Face(stand.Transform.Position).Screenshot("box-stand").PayInAds(stand.watchButton);
        play.CarryHome().Approach(slot.skipWaitButton).Face(slot.Transform.Position).Screenshot("box-waiting");
        play.Use(slot.skipWaitButton).WatchAd().Wait(0.4f).Screenshot("box-ready");
        play.Use(slot.randomButton).Wait(2.6f).Screenshot("spinning").WaitUntil(() => slot.HasWorker).Screenshot("winner");
        play.Expect(stand.data.LuckyWorkers.Contains(slot.worker!.Data));
    }
}
