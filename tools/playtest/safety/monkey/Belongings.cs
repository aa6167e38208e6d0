/*
 * Lists what the player owns as named amounts, which the watchdog notes before a restart or a
 * change of world and looks for afterwards. Of joins what both worlds share, whose World stays
 * null, to the contents of the house or the yard, stamped with the name of the current scene.
 * Holdings are matched by exact name, so a name must come out the same after a reload, and an
 * amount must not have shrunk.
 */
namespace ToteTown.Playtest.Safety;

/// <summary>What the player owns, read from the running game wherever it holds more than the store does.</summary>
static class Belongings
{
    public static IEnumerable<Holding> Of(Playthrough play)
    {
        var data = DataManagerVun_Qex.Required;
        // A shop that is not there counts as an empty one.
        List<LockedFeatureData> wardrobe = [.. data.ShopSkins?.Datas ?? [], .. data.Bikes?.Datas ?? []];
        return
        [
            new("cash", play.Cash),
            new("videos watched", data.WatchCount),
            .. StatTable.Upgrades.Select(upgrade => upgrade.Data).Select(stat => new Holding(stat.ID, stat.Level)),
            .. wardrobe.Where(item => item.IsOwned).Select(item => new Holding(item.ID)),
            .. (Scene.Name == EggWorld.SceneName ? InTheYard(play.Owned) : InTheHouse(play.Home))
                .Select(holding => holding with { World = Scene.Name }),
        ];
    }

    static IEnumerable<Holding> InTheHouse(WorkerHouseVun_Qex house)
    {
        foreach (var slot in house.slots.Where(slot => !slot.IsLocked))
        {
            string name = $"slot {slot.saver.ID}";
            yield return new(name);
            // The name does not say what is in the slot, so only its emptiness afterwards counts
            // as a loss.
            if (!slot.CanGetWorker) yield return new($"whatever sits or spins in {name}");
            if (slot.worker is not { } worker) continue;
            yield return new($"the level of {worker.Data.ID} in {name}", worker.Level);
            yield return new($"the pad of {name}", slot.GetMoneyEarned());
        }
        foreach (var gate in Scene.FindAll<VipZone_Qex>().Where(gate => gate.IsUnlocked)) yield return new($"gate {gate.id}");
    }

    /// <summary>
    /// Quality and size are part of a pet's name, so a pet that comes back with another size counts
    /// as lost.
    /// </summary>
    static IEnumerable<Holding> InTheYard(AnimalHouseStorage_Qex owned) =>
    [
        new("luck", owned.LuckLevel),
        new("pens", owned.MaxSlot),
        new("rebirths", RebirthData_Pim.RebirthIndex),
        .. owned.WorkerDatas().Select(each => new Holding($"{each.Quality} {each.WorkerID} {each.ID} of size {each.Size}")),
    ];
}

/// <summary>Something owned, and how much of it.</summary>
readonly record struct Holding(string Name, BigNumber Amount)
{
    /// <summary>
    /// The amount of 1 lets a thing that is simply there pass the same "no less than before" test
    /// as a sum.
    /// </summary>
    public Holding(string name, int amount = 1) : this(name, new BigNumber(amount)) { }

    /// <summary>Null for what both worlds share.</summary>
    public string? World { get; init; }
}
