/*
 * Plays the egg world one turn at a time: it brings an egg home, then spends, hatches and
 * rearranges the pets. The mount links one turn to the next, since SortPets picks the pet that
 * goes farthest and Farthest, read from that mount, limits where WhereToGo looks. Pens, luck,
 * money and pets are read afresh from the game, so nothing here has to be kept in step with it.
 */
namespace ToteTown.Playtest.Pace;

/// <summary>
/// The egg world's greedy player. It empties the farthest habitat that its mount is good for, hatches what is ready, and spends
/// all on luck unless a pen or a rebirth is near enough to save for.
/// </summary>
public sealed class GreedyBreeder(Playthrough play) : GreedyPlayer(play)
{
    // In seconds of income.
    const double SavingForPen = 90, SavingForRebirth = 600;

    /// <summary>With fewer eggs than this in the yard, those of the habitat before are worth fetching too.</summary>
    const int FewNests = 12;

    /// <summary>
    /// The conditions use the constructor's play because an initializer cannot reach the Play
    /// property. The last one takes the rarity of PetTable's final row as the highest.
    /// </summary>
    public override IReadOnlyList<Milestone> Milestones { get; } =
    [
        new("first egg laid", "an egg lies in the yard", Schedule.FirstErrand, () => play.Yard.incubators.Count > 0),
        new("first pet hatched", "a second pet is owned", Schedule.FirstReward, () => play.Owned.animals.Datas.Count > 1),
        new("third biome", "an egg from the desert or beyond has been brought home", Schedule.ThirdLand,
            () => HasHadEggFrom(play, Desert.Habitat)),
        new("first rebirth", "it is paid for", Schedule.BigStep, () => RebirthData_Pim.RebirthIndex > 0),
        new("islands, best pets", "an island egg has been brought home, and a pet of the highest rarity is owned", Schedule.End,
            () => HasHadEggFrom(play, SkyIslands.Habitat)
                && play.Owned.animals.Datas.Exists(pet => pet.Kind.Rarity == PetTable.All.Datas[^1].Rarity)),
    ];

    /// <summary>
    /// The pens' sum is multiplied by the entry for the current rebirth, so the ladder needs an
    /// entry for index 0 too.
    /// </summary>
    public override double Income => Play.Yard.animals.Sum(pen => pen.Income.ToDouble())
        * RebirthTable.Ladder.Rebirths[RebirthData_Pim.RebirthIndex].MoneyMult;

    public override string Standing =>
        $"{Pets.Count} pets, best kind {Pets.Max(pet => PetTable.All.Datas.IndexOf(pet.Kind))}, {Play.Owned.MaxSlot} pens, " +
        $"{Play.Yard.incubators.Count} nests, luck {Play.Owned.Luck}, rebirth {RebirthData_Pim.RebirthIndex}, {Farthest.Name}";

    /// <summary>
    /// Pen and Rebirth are null when there is nothing to buy, and OfType drops those nulls.
    /// </summary>
    protected override IEnumerable<Purchase> UsefulPurchases => ((Purchase?[])[Luck, Pen, Rebirth]).OfType<Purchase>();

    List<AnimalSaveData> Pets => Play.Owned.animals.Datas;

    /// <summary>
    /// Stops at the first habitat that the mount fails, even if it would do for a later one. With
    /// none passed, the first habitat stands in.
    /// </summary>
    Habitat Farthest => Wilds.Habitats.TakeWhile(Play.IsMountedFor).LastOrDefault() ?? Wilds.Habitats[0];

    /// <summary>
    /// Looked up on each read, so the price is current. That price comes from upgradeButton, but
    /// the purchase uses upgradeMaxButton.
    /// </summary>
    Purchase Luck
    {
        get
        {
            var point = Scene.Find<UpgradeLuckPoint_Qex>()!;
            return new("luck", point.upgradeButton.currentPrice.ToDouble(), () => Play.Use(point.upgradeMaxButton));
        }
    }

    /// <summary>
    /// Offered only when the pens are full, so no money is held back for one that would stand
    /// empty.
    /// </summary>
    Purchase? Pen => Play.Owned.CanBuySlot() && Play.Owned.IsFullSlot() && Scene.Find<AddSlotPoint_Qex>()?.buyButton is { } button
        ? new("pen", button.currentPrice.ToDouble(), () => Play.Use(button))
        : null;

    /// <summary>
    /// Null once the ladder has no next level, which also ends the saving for it.
    /// </summary>
    Purchase? Rebirth => RebirthTable.Ladder.NextRebirthLevel(RebirthData_Pim.RebirthIndex) is { } next
        ? new("rebirth", next.RequireMoney.ToDouble(),
            () => Play.Press(Play.Open<RebirthGUI_Qex>(Play.PetHud.rebirthButton).rebirthButton).ClearTheWay())
        : null;

    public override void TakeTurn()
    {
        // An egg still in hand goes first. With a single entry in WorkerDatas the nearest egg will
        // do, whatever its rarity; after that a habitat is chosen, or five seconds pass if none
        // has eggs.
        if (Play.CarriedEgg is not null) Play.RushEggHome();
        else if (Play.Owned.WorkerDatas().Count() == 1) Play.PickUp(Play.NearestEgg).CarryEggHome();
        else if (WhereToGo() is { } habitat) Play.FetchEgg(habitat);
        else Play.ClearTheWay().Wait(5);

        // The trip home failed, so the turn ends here and the next one begins by trying again.
        if (Play.CarriedEgg is not null) return;
        if (Wilds.At(Play.Feet) is not null) JumpHome();
        // SortPets comes last because a pen bought by Spend and a pet hatched by Hatch both change
        // which pets are best placed.
        Spend();
        Hatch();
        SortPets();
    }

    /// <summary>
    /// A spawner belongs to the habitat of its first create point. Where that lies in none, the
    /// comparison with null is false and the spawner is left out.
    /// </summary>
    static bool HasHadEggFrom(Playthrough play, Habitat nearest) => play.EggWorld.EggCreators
        .Where(spawner => Wilds.At(spawner.createPoints[0].Position)?.Number >= nearest.Number)
        .Any(spawner => spawner.workerData.Datas.Exists(kind => kind.OwnCount > 0));

    /// <summary>
    /// Counts the habitats in a row that the pet could serve, by the same test as IsMountedFor but
    /// without riding it.
    /// </summary>
    static int Reach(AnimalSaveData pet) => Wilds.Habitats.TakeWhile(habitat =>
        PlayerRide_Qex.SpeedOn(pet.Kind, pet.Size) >= habitat.Mount.Speed
        && (!habitat.IsAloft || PetModels.All[pet.WorkerID].CanFly)).Count();

    /// <summary>
    /// If Farthest is number 3, Take(4) and Reverse put indices 3 and 2 in front. Both are tried
    /// with fewer than 12 nests, otherwise only 3.
    /// </summary>
    Habitat? WhereToGo() => Wilds.Habitats.Take(Farthest.Number + 1).Reverse()
        .Take(Play.Yard.incubators.Count < FewNests ? 2 : 1).FirstOrDefault(habitat => Play.EggsIn(habitat).Count > 0);

    void Spend()
    {
        if (!SavesFor(Pen, SavingForPen) && !SavesFor(Rebirth, SavingForRebirth)) TryBuy(Luck);

        // Buys the goal if it can, and is true only if it could not but soon will. With 1000 in
        // cash and an income of 50, a pen may cost up to 1000 + 90 * 50 = 5500 and still hold back
        // the money for rebirth and luck.
        bool SavesFor(Purchase? goal, double seconds) =>
            goal is not null && !TryBuy(goal) && goal.Price <= Cash + seconds * Income;
    }

    void Hatch()
    {
        // Checked before each opening of the screen, since ScrollTo throws when no row is
        // hatchable.
        while (Play.Yard.HasHatchableEgg())
        {
            var list = Play.Open<EggGUI_Qex>(Play.PetHud.eggButton).eggs;
            Play.Press(Play.ScrollTo<EggView_Qex>(list, row => row.HoldingData.hatchable).hatchButton);
            Play.WaitUntil(() => !Play.Yard.incubators.Exists(nest => nest.isHatching)).ClearTheWay();
        }
    }

    /// <summary>A ridden pet earns nothing, so of those that go farthest it rides the poorest.</summary>
    void SortPets()
    {
        // Reach decides and the lower income breaks ties: of pets with reach 3, 3 and 2 earning
        // 40, 10 and 5, the one earning 10 is ridden.
        var (owned, mount) = (Play.Owned, Pets.MaxBy(pet => (Reach(pet), -pet.Income.ToDouble()))!);
        var ridden = owned.GetSelectedRideAnimal()!;
        // With equal reach, a change is worthwhile only if the ridden pet is among those that
        // should be earning in a pen.
        bool changesMount = Reach(mount) > Reach(ridden) || (mount != ridden && Best().Contains(ridden));
        // Leaves without opening the screen when every one of the best is already equipped or
        // ridden.
        if (!changesMount && Best().All(pet => pet == ridden || owned.IsEquiping(pet.ID))) return;

        var screen = Play.Open<AnimalGUI_Qex>(Play.PetHud.animalButton);
        if (changesMount) Play.Press(Play.ScrollTo<AnimalView_Qex>(screen.animals, row => row.HoldingData == mount).rideButton);
        // Follows the change of mount, so that the pens are filled with the new mount already
        // chosen.
        Play.Press(screen.equipBestButton).ClearTheWay();

        IEnumerable<AnimalSaveData> Best() => owned.animals.SortList().Take(owned.MaxSlot);
    }
}
