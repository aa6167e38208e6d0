/*
 * Plays through what happens at a worker's seat: upgrading, selling, earning on the cash pad,
 * taking a bot's worker, and loading a damaged save. A test hands Launch a delegate that writes
 * the save before the world starts, then moves the player with GoTo or Press, which also step the
 * game so that buttons and pads can react. FirstSlot looks the seat up afresh at every use, so it
 * still points to the right one after a restart. Results are read from the live slot, its saver,
 * the cash and the toast.
 */
namespace ToteTown.Tests.Workers;

public sealed class SlotTests : WorkerWorldFixture
{
    [Fact]
    public void Upgrades_raise_income_and_prices_until_the_money_runs_out()
    {
        double price = WorkerTable.Get("pirate").UpgradePrice.ToDouble(), income = WorkerTable.Get("pirate").Income.ToDouble();
        Launch(() =>
        {
            Saves.SeatWorker(1, "pirate");
            // The first upgrade costs 1 price and the second 1.5, so 2.5 prices pay for exactly
            // two and the third press must be refused.
            Saves.SetCash(2.5 * price);
        });

        for (int i = 0; i < 3; i++) Press(FirstSlot.upgradeButton);

        Assert.Equal((2, "NOT ENOUGH MONEY!"), (FirstSlot.saver.CurrentLevel, Play.Toast));
        Assert.Equal(3.2 * income, FirstSlot.moneyProducer.generateValue.ToDouble(), 0.01);
        // The price grows by half with each level: 1.5 * 1.5 = 2.25 for the third upgrade, which
        // was not bought.
        Assert.Equal(2.25 * price, FirstSlot.upgradePrice.ToDouble(), 0.01);
        Assert.Equal(1.5 * price, FirstSlot.sellPrice.ToDouble(), 0.01);
        Assert.Contains("level_2", Play.Events.Last(each => each.Name == "upgrade_worker").Parameters.ToJsonString());
    }

    [Fact]
    public void Anywhere_on_its_pad_a_worker_offers_its_upgrade_and_a_locked_seat_both_ways_to_open_it()
    {
        Launch(() =>
        {
            Saves.SeatWorker(1, "pirate");
            Saves.SeatWorker(2, "pirate");
        });
        var pad = FirstSlot.moneyProducer.Transform;
        // The corners are in the pad's own space, so TransformPoint keeps them on the pad
        // whichever way the house is turned.
        foreach (var corner in (Vector3[])[new(-0.8f, 0, -0.6f), new(0.8f, 0, -0.6f), new(-0.8f, 0, 0.6f), new(0.8f, 0, 0.6f)])
        {
            GoTo(pad.TransformPoint(corner));
            Assert.True(FirstSlot.upgradeButton.ShownButton is not null, $"the upgrade to show at {corner}");
        }
        // The neighbouring seat holds a pirate too, so this shows that the first seat's button
        // goes away with distance and not for want of a worker.
        GoTo(Play.Home.slots[1].moneyProducer);
        Assert.Null(FirstSlot.upgradeButton.ShownButton);

        var locked = Play.Home.savers.First(saver => saver.IsLocked && saver.SceneObject.IsActive);
        foreach (var spot in (Vector3[])[Vector3.Zero, new(0, 0, 1.8f)])
        {
            GoTo(locked.Transform.TransformPoint(spot));
            Assert.Equal((true, true), (locked.buyUnlockButton.ShownButton is not null, locked.unlockButton.ShownButton is not null));
        }
    }

    [Fact]
    public void Selling_pays_for_the_worker_and_its_pad_and_empties_the_slot_for_good()
    {
        Launch(() => Saves.SeatWorker(1, "baker", level: 4));
        GoTo(FirstSlot.sellButton);
        // With no income the pad's sum stands still, so the amount worked out here is still the
        // amount due after the frames that Press takes.
        FirstSlot.moneyProducer.SetIncome(BigNumber.Zero);
        var due = FirstSlot.sellPrice + FirstSlot.GetMoneyEarned();

        Press(FirstSlot.sellButton);
        // The restart makes the cash and the empty seat come from the save, not from what was left
        // in memory.
        Play.Restart().Start();

        Assert.Equal(due, Play.Cash);
        Assert.Equal((true, 0), (FirstSlot.CanGetWorker, FirstSlot.saver.CurrentLevel));
    }

    [Fact]
    public void A_seat_has_a_cash_pad_to_be_seen_only_while_a_worker_earns_there()
    {
        Launch(() => Saves.SeatWorker(1, "baker"));
        static bool PadShown(WorkerSlotVun_Qex slot) => slot.moneyProducer.collectAnimation!.SceneObject.IsActive;
        Assert.Equal((true, false), (PadShown(FirstSlot), PadShown(Play.Home.slots[1])));

        GoTo(FirstSlot.sellButton);
        Press(FirstSlot.sellButton);
        Play.Step(2);
        Assert.False(PadShown(FirstSlot));
    }

    [Fact]
    public void A_pad_earns_by_the_second_of_game_time_whatever_the_rebirths_and_pays_only_its_owner()
    {
        Launch(() => Saves.SeatWorker(1, "baker"));
        RebirthData_Pim.RebirthIndex = 3;
        var pad = FirstSlot.moneyProducer;
        pad.Clear();
        // Counting starts at the first payment, and three more follow within 3.5 seconds: four
        // payments make $8. The spare half second keeps the check away from the next payment.
        Play.WaitUntil(() => !pad.CurrentValue.IsZero()).Wait(3.5f);
        Assert.Equal("$8", pad.moneyText.Text);

        // Three seconds pass with game time stopped, and the sum collected below must still be 8.
        // The visit to the bot's pad comes first, to show that it adds nothing to the cash.
        Clock.TimeScale = 0;
        Play.Wait(3);
        Clock.TimeScale = 1;
        GoTo(Play.BotSlot.moneyProducer);
        Assert.True(Play.Cash.IsZero());

        GoTo(pad);
        Assert.Equal((8, 0), (Play.Cash.ToDouble(), FirstSlot.saver.Money.ToDouble()));
    }

    [Theory]
    [InlineData(0, "pirate_gold", 4)]
    [InlineData(0, "tote_king", 7)]
    [InlineData(15, "pirate", 1)]
    public void A_bots_worker_costs_more_ads_the_further_it_is_ahead(int best, string id, int ads)
    {
        // The ad count depends on the best worker owned as well as on the bot's: with a best of 0
        // a pirate_gold takes 4 ads, while with 15 a pirate takes 1.
        Launch(() => Store.SetInt("highest_own_workers", best));
        var slot = Play.BotSlot;
        slot.InitWorker(WorkerTable.Get(id));
        Assert.Equal(ads, slot.stealButton.total);
    }

    /// <summary>Standing at a bot's seat, the label over its button is the next seat's worker's.</summary>
    [Fact]
    public void A_bots_seat_names_on_its_button_the_worker_that_it_gives_and_a_newcomer_once_seated()
    {
        Launch();
        var slot = Play.BotSlot;
        slot.InitWorker(WorkerTable.Get("pirate"));
        GoTo(slot.stealButton);
        Assert.Contains("TAKE PIRATE", Words());

        // The worker changes while the button is already on screen, so its label has to be
        // refreshed without the player leaving and coming back.
        slot.InitWorker(WorkerTable.Get("tote_king"));
        Play.Step(2);
        Assert.Contains($"TAKE {WorkerTable.Get("tote_king").Name.ToUpperInvariant()}", Words());

        // A hidden button gives an empty text, so the check fails on the wording instead of on a
        // null.
        string Words() => string.Join(" ", slot.stealButton.ShownButton?.SceneObject.GetAllInChildren<Label>().Select(label => label.Text) ?? []);
    }

    /// <summary>A player who would take a bot's worker walks up to it, or onto its seat, and finds the offer there.</summary>
    [Theory]
    [InlineData(-0.7f), InlineData(0), InlineData(1.35f)]
    public void A_bots_seat_offers_its_worker_from_the_seat_and_from_just_before_it_but_not_its_neighbours(float along)
    {
        Launch();
        var slot = Play.BotSlot;
        slot.InitWorker(WorkerTable.Get("pirate"));
        var seat = slot.Transform;
        GoTo(seat.Position + seat.Forward * along);

        // Gathers every seat in the house with a visible offer, so one comparison proves both that
        // this seat offers and that its neighbours do not.
        var offered = slot.House!.slots.Where(each => each.stealButton.ShownButton is { SceneObject.IsActive: true });
        Assert.Equal([slot], offered);
    }

    [Fact]
    public void A_seated_worker_between_the_camera_and_the_player_turns_to_a_ghost_and_back()
    {
        Launch(() => Saves.SeatWorker(1, "pirate"));
        var seat = FirstSlot.Transform;
        var worker = FirstSlot.worker!.graphic.Model!.SceneObject;
        bool Ghostly() => worker.GetAllInChildren<MeshRenderer>().Any(part => part.Material.IsTransparent);

        GoTo(seat.TransformPoint(new(0, 0, 3)));
        // The player stands in front of the seat and looks away from it, which puts the worker
        // between them and the camera behind. Facing the seat swings the camera round to the other
        // side.
        Play.Face(seat.TransformPoint(new(0, 0, 30))).Wait(0.5f);
        Assert.True(Ghostly());

        Play.Face(seat.Position).Wait(0.5f);
        Assert.False(Ghostly());
    }

    [Fact]
    public void A_damaged_save_loads_what_it_can_and_keeps_the_rest()
    {
        Launch(() =>
        {
            Saves.SeatWorker(1, "retired_kind", level: 3);
            Saves.SeatWorker(2, "baker", level: -7);
            Saves.SeatWorker(3, "baker", level: 2_000_000_000);
            Store.SetInt("highest_own_workers", 999);
        });

        // An unknown kind seats nobody, but its ID stays in the saver, so loading does not wipe
        // what the save held.
        Assert.Equal((false, "retired_kind"), (FirstSlot.HasWorker, FirstSlot.saver.WorkerID));
        Assert.Equal(0, Play.Home.slots[1].worker?.Level);
        // A level of two billion must give a huge price, and not one that has overflowed to
        // something small, negative or not a number.
        Assert.True(Play.Home.slots[2].upgradePrice > new BigNumber(1e300));
        Assert.Equal("tote_king", WorkerManager_Qex.Required.HighestOwnWorker()?.ID);
    }
}
