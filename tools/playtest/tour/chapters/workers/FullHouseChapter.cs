/*
 * Starts with nine seated workers and money for the upper floor, then sells a worker, opens slots,
 * buys the floor, collects double and locks the house. The counts of free slots follow from the
 * three constants, so those must agree with the house's real layout. After a change of house the
 * upper seats are filled through the save, and a restart loads them for the views upstairs.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>A rich player sells, buys slots and the upper floor, collects everything, locks up, and restarts.</summary>
sealed class FullHouseChapter : Chapter
{
    /// <summary>
    /// These are counts, and saved slots are numbered from 1, while the house's slots and savers
    /// are indexed from 0. Slot 10 in the save is therefore savers[9].
    /// </summary>
    const int OpenSlots = 9;
    const int GroundSlots = 12;
    const int AllSlots = 20;

    protected override PlaythroughOptions Options => new()
    {
        Prepare = () =>
        {
            // Twice the floor's price leaves one whole price over for the slot that is bought
            // first.
            Saves.SetCash(2 * WorkerEconomy.UpperFloorPrice.ToDouble());
            for (int slot = 1; slot <= OpenSlots; slot++) Saves.SeatAssortedWorker(slot);
        },
    };

    protected override void Play(Playthrough play)
    {
        play.Start().Wait(1).Screenshot("start");
        SellAndExtend(play);
        CollectAllAndLock(play);
        // The lock extended in CollectAllAndLock must not still hold after the move.
        play.MoveHouse().Expect(!Scene.Find<HouseLockerVun_Qex>()!.IsLocked);

        // Writes slots 13 to 20 into the save, and the restart below is what brings them into the
        // house. The floor they stand on has been bought by then.
        for (int slot = GroundSlots + 1; slot <= AllSlots; slot++) Saves.SeatAssortedWorker(slot);
        play.Restart().Start().Face(play.Home.Transform.Position).Wait(2).Screenshot("two-floors");
        // Index 14 is the fifteenth slot, the third on the upper floor.
        var upstairs = play.Home.slots[GroundSlots + 2];
        play.WalkTo(upstairs.moneyProducer.Transform.Position).Face(upstairs.Transform.Position).Screenshot("upstairs");
        play.Face(PlazaPlan.Fountain.Position).Screenshot("view-from-upstairs");
        play.WalkTo(play.Home.Transform.TransformPoint(new(0, 0, 17))).Face(play.Home.Transform.Position)
            .Screenshot("from-the-square");
    }

    static void SellAndExtend(Playthrough play)
    {
        var (home, sold) = (play.Home, play.Home.slots[3]);
        play.Approach(sold.sellButton).Face(sold.sellButton.Transform.Position).Screenshot("selling");
        play.Use(sold.sellButton).Step(2).Expect(sold.CanGetWorker);

        // With nine slots open, indexes 9 and 10 are the first two locked ones. One is bought with
        // cash, the other opened with an advert.
        var (bought, earned) = (home.savers[OpenSlots], home.savers[OpenSlots + 1]);
        play.Approach(bought.buyUnlockButton).Face(bought.Transform.Position).Screenshot("locked-slot")
            .Use(bought.buyUnlockButton);
        // The slot emptied by the sale and the two just opened make 3.
        play.Use(earned.unlockButton).WatchAd().Expect(home.AvailableCount() == 3);

        var floor = home.SceneObject.GetInChildren<HouseFloor_Qex>()!;
        play.WalkTo(home.StartPoint.Position).Approach(floor.buyButton).Face(home.Transform.Position)
            .Screenshot("floor-for-sale");
        // The floor adds 20 - 12 = 8 empty slots to the 3 already free, which makes 11.
        play.Use(floor.buyButton).Wait(0.5f).Screenshot("floor-bought")
            .Expect(home.AvailableCount() == 3 + AllSlots - GroundSlots);
    }

    static void CollectAllAndLock(Playthrough play)
    {
        var house = play.Home.SceneObject;
        var chest = house.GetInChildren<CollectAllGroup_Qex>()!;
        play.Approach(chest.button).Face(chest.Transform.Position).Screenshot("collect-all");
        // Worked out before the press. The house goes on earning during the advert, so the cash
        // may end up higher, and the check below asks only for at least this much.
        var doubled = play.Cash + play.Home.GetMoneyEarned() * 2;
        play.Use(chest.button).WatchAd().Expect(play.Cash >= doubled);

        var (pad, post) = (house.GetInChildren<LockerGroupVun_Qex>()!, house.GetInChildren<AddBarrierTimeVun_Qex>()!);
        // Standing on the pad locks the house; there is no button to press.
        play.WalkTo(pad.Transform.Position).Expect(pad.locker.IsLocked).Face(PlazaPlan.Fountain.Position).Screenshot("locked");
        // The short lock has to run out first, so that the lock seen after the advert comes from
        // the post alone.
        play.WaitUntil(() => !pad.locker.IsLocked, timeout: 3);
        // Faced, so that its button hangs clear of the HUD's, which a press would otherwise meet in its stead.
        play.Approach(post.addTimeButton).Face(post.Transform.Position).Use(post.addTimeButton).WatchAd().Screenshot("locked-for-an-hour").Expect(pad.locker.timeLock > 3590);
    }
}
