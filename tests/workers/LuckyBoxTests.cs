/*
 * Checks lucky boxes seated in the first slot: the wait before one can be opened, the spin that
 * swaps it for a winner, and what the store holds meanwhile. SeatBox has the player carry a fresh
 * box in, so its wait still runs; Spin seats one through the save, ready to open, and presses its
 * button.
 */
namespace ToteTown.Tests.Workers;

public sealed class LuckyBoxTests : WorkerWorldFixture
{
    static readonly WorkerDataVun_Qex Box = WorkerTable.Get("lucky_treasure");

    [Theory]
    [InlineData(4, "05:59")]
    [InlineData(11, "<bounce>READY</bounce>")]
    [InlineData(-100_000, "09:59")]
    public void The_wait_follows_the_calendar_but_never_exceeds_its_total(int minutesAway, string shown)
    {
        SeatBox();
        // The whole wait is ten minutes. Four minutes on, six are left, and the step takes that to
        // 05:59. A calendar far behind the save time would leave much more, but the wait is held
        // to its total.
        Play.Calendar = FirstSlot.saver.SaveTime + TimeSpan.FromMinutes(minutesAway);
        FirstSlot.SetUpLucky();
        Play.Step();

        Assert.Equal(shown, FirstSlot.worker?.inforBar.luckyText.Text);
        Assert.Equal(shown.Contains("READY"), FirstSlot.randomButton.Interactable);
    }

    [Fact]
    public void A_skipped_wait_stays_over_after_a_restart_even_on_a_clock_set_back()
    {
        SeatBox();
        Play.Restart(TimeSpan.FromDays(-90)).Start();
        Assert.False(FirstSlot.randomButton.Interactable);

        Press(FirstSlot.skipWaitButton);
        Play.Restart().Start();

        Assert.True(FirstSlot.randomButton.Interactable);
    }

    [Fact]
    public void The_store_holds_the_box_or_the_winner_in_every_frame_of_a_spin()
    {
        Spin();
        while (!FirstSlot.HasWorker)
        {
            // HasWorker is false while the box spins, yet the store goes on naming the box, so a
            // game that is quit halfway comes back with it.
            Assert.Equal(Box.ID, FirstSlot.saver.WorkerID);
            Play.Step();
        }

        var winner = FirstSlot.worker!.Data;
        Assert.Contains(winner, Box.LuckyWorkers);
        // Spin seats the box at level 5, but the winner starts at 0.
        Assert.Equal((winner.ID, 0, 0), (FirstSlot.saver.WorkerID, FirstSlot.saver.CurrentLevel, FirstSlot.worker.Level));
        Assert.Equal(winner.Index, WorkerManager_Qex.Required.HighestOwnIndex);
        Assert.Single(FirstSlot.characterSlot.Children);
    }

    [Fact]
    public void Quitting_during_a_spin_keeps_the_box_ready()
    {
        Spin();
        Play.Wait(1).Restart().Start();
        Assert.True(FirstSlot.worker?.Data == Box && FirstSlot.randomButton.Interactable);
    }

    [Fact]
    public void A_spinning_slot_is_not_free_until_the_winner_has_settled()
    {
        Spin();
        // The spinner stops before the winner is seated. A worker brought in during that gap must
        // go to the second slot.
        Play.WaitUntil(() => !FirstSlot.spinner.IsRandomizing);
        Carrier.Collect(FreeWorker("baker"));

        Play.WaitUntil(() => FirstSlot.HasWorker);

        Assert.Equal("baker", Play.Home.slots[1].worker?.Data.ID);
    }

    [Fact]
    public void A_box_of_one_kind_wobbles_in_place_and_keeps_its_level()
    {
        Launch();
        var prize = WorkerTable.Get("robot");
        FirstSlot.Welcome(
            new() { ID = "sure_box", Skin = Box.Skin, IsLucky = true, SkipTime = true, LuckyWorkers = [prize] }, level: 4);

        Press(FirstSlot.randomButton);
        // A single prize takes another path: the box stays seated, so HasWorker holds, but it is
        // not stealable while hatchAnim runs.
        Assert.True(FirstSlot.HasWorker && !FirstSlot.Stealable && FirstSlot.spinner.hatchAnim!.IsRandomizing);
        Play.WaitUntil(() => FirstSlot.worker?.Data == prize);

        Assert.Equal(4, FirstSlot.saver.CurrentLevel);
    }

    [Theory]
    [InlineData(Rarity.Common, 0.367, 0.367)]
    [InlineData(Rarity.God, 0.507, 0.127)]
    public void The_seventh_and_eighth_prizes_are_the_favourites(Rarity first, double seventh, double eighth)
    {
        const int Draws = 4000;
        Launch();
        // Ten kinds in table order from the first of that rarity, so indexes 6 and 7 are the
        // seventh and eighth prizes.
        var prizes = WorkerTable.Kinds.Datas.SkipWhile(kind => kind.Rarity != first).Take(10).ToList();

        var wins = Enumerable.Range(0, Draws).Select(_ => FirstSlot.spinner.GetRandWorker(prizes)).ToList();

        Assert.Equal(seventh, (double)wins.Count(prizes[6].Equals) / Draws, 0.03);
        Assert.Equal(eighth, (double)wins.Count(prizes[7].Equals) / Draws, 0.03);
    }

    [Fact]
    public void Every_box_is_on_offer_somewhere()
    {
        Launch();
        var offers = Scene.FindAll<GetWorkerPointVun_Qex>().ConvertAll(stand => stand.data);
        Assert.All(WorkerTable.LuckyBoxes.Datas, box => Assert.Contains(box, offers));
    }

    void SeatBox()
    {
        Launch();
        Carrier.Collect(FreeWorker(Box.ID));
        Play.WaitUntil(() => FirstSlot.HasWorker);
    }

    void Spin()
    {
        Launch(() => Saves.SeatWorker(1, Box.ID, level: 5));
        Press(FirstSlot.randomButton);
    }
}
