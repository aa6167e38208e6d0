namespace ToteTown.Playtest.Tour;

/// <summary>Checks that what the player owns follows them from one launch's house to the next one's.</summary>
static class Removals
{
    /// <summary>No launch takes longer, and the pads earn from the moment that they are loaded.</summary>
    const int SecondsToLaunch = 6;

    /// <summary>Restarts, hours apart, until the player is given another house.</summary>
    public static Playthrough MoveHouse(this Playthrough play)
    {
        var oldPlot = play.Home.Transform.Position;
        for (int seed = 2; play.Home.Transform.Position == oldPlot; seed++)
        {
            var before = Inventory(play.Home);
            play.Expect(seed < 20, "another house in one of many launches").Restart(TimeSpan.FromHours(3), seed).Start();
            foreach (var (was, now) in before.Zip(Inventory(play.Home)))
                play.Expect(now.Continues(was), $"{was} to survive the restart, but found {now}");
        }
        return play;
    }

    static List<Holding> Inventory(WorkerHouseVun_Qex house) => house.slots.ConvertAll(slot => new Holding(
        slot.worker?.Data.ID, slot.worker?.Level, slot.IsLocked, slot.GetMoneyEarned(), slot.moneyProducer.generateValue));

    sealed record Holding(string? Worker, int? Level, bool IsLocked, BigNumber Money, BigNumber Income)
    {
        public bool Continues(Holding was) => (Worker, Level, IsLocked) == (was.Worker, was.Level, was.IsLocked)
            && Money >= was.Money && Money <= was.Money + was.Income * SecondsToLaunch;
    }
}
