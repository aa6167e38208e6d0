namespace ToteTown.Playtest.Tour;

/// <summary>What the player owns in one slot, as the slot itself shows it.</summary>
public readonly record struct Household(string? Worker, int? Level, bool IsLocked, BigNumber Money, BigNumber Income)
{
    /// <summary>No launch takes longer, and the pads earn from the moment that they are loaded.</summary>
    const int SecondsToLaunch = 6;

    public static List<Household> Of(WorkerHouseVun_Qex house) => house.slots.ConvertAll(slot => new Household(
        slot.worker?.Data.ID, slot.worker?.Level, slot.IsLocked, slot.GetMoneyEarned(), slot.moneyProducer.generateValue));

    public static Playthrough ExpectKept(Playthrough play, List<Household> before)
    {
        foreach (var (was, now) in before.Zip(Of(play.Home)))
        {
            bool hasSameWorker = (now.Worker, now.Level, now.IsLocked) == (was.Worker, was.Level, was.IsLocked);
            bool hasSameMoney = now.Money >= was.Money && now.Money <= was.Money + was.Income * SecondsToLaunch;
            play.Expect(hasSameWorker && hasSameMoney, $"{was} to survive the restart, but found {now}");
        }
        return play;
    }
}
