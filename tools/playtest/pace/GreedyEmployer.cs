/*
 * Plays the worker world in turns: fetch workers, come home, make seats for them, walk round the
 * house, then spend. The next region sets the pace, since its required levels decide which stats
 * Investments offers and its cost sets the Horizon within which training must pay off. Purchases
 * are built anew from the game's current prices whenever they are asked for, so each loop that
 * buys sees the effect of the last purchase.
 */
namespace ToteTown.Playtest.Pace;

/// <summary>
/// The worker world's greedy player. It goes on foot to the farthest region whose notice it satisfies, brings home whoever beats
/// its weakest worker, and trains a worker whenever that pays for itself before the next region could be saved up for.
/// </summary>
public sealed class GreedyEmployer(Playthrough play) : GreedyPlayer(play)
{
    /// <summary>How much more a kind must earn than another to be worth its levels all over again.</summary>
    const double WorthReplacing = 1.4;

    // In seconds of income.
    const double Trifle = 20, ShortestPayback = 90, LongestPayback = 1800;

    /// <summary>
    /// Workers with less waiting time left than this are passed over as likely to be gone on
    /// arrival.
    /// </summary>
    const float SecondsToReachWorker = 12;
    /// <summary>
    /// Serves three ends: the carry value to buy up to, half the tries of a recruiting trip, and
    /// the frames that MakeRoom steps.
    /// </summary>
    const int MostCarried = 4;

    public override IReadOnlyList<Milestone> Milestones { get; } =
    [
        new("first worker seated", "a worker sits in the house", Schedule.FirstErrand, () => play.Home.HasWorker()),
        new("first upgrade bought", "a level of speed, jump or carry is paid for", Schedule.FirstReward,
            () => StatTable.Upgrades.Any(row => row.Data.Level > 0)),
        new("third region", "a kind found no nearer than the orchard is seated", Schedule.ThirdLand,
            () => BestKind.Index > WorkerEconomy.Regions[1].Second),
        new("upper floor bought", "it is paid for", Schedule.BigStep, () => FloorOf(play.Home).IsUnlocked),
        new("last region, best kinds", "a kind of the highest rarity is seated", Schedule.End,
            () => BestKind.Rarity == WorkerTable.Kinds.Datas[^1].Rarity),
    ];

    public override double Income => Seated.Sum(slot => slot.moneyProducer.generateValue.ToDouble());

    public override string Standing =>
        $"{Seated.Count} workers, best kind {BestKind.Index}, speed {StatTable.Speed.Level}, jump {StatTable.Jump.Level}, " +
        $"carry {StatTable.Carry.Level}, {Farthest.Name}";

    /// <summary>
    /// Counts what GetMoneyEarned reports for the house as well as the cash.
    /// </summary>
    protected override double Means => Cash + Play.Home.GetMoneyEarned().ToDouble();

    /// <summary>
    /// Training is listed only where it pays back within LongestPayback, 1800 seconds.
    /// </summary>
    protected override IEnumerable<Purchase> UsefulPurchases =>
        Investments().Concat(Seated.Where(slot => Payback(slot) <= LongestPayback).Select(Training));

    static WorkerDataVun_Qex BestKind => WorkerManager_Qex.Required.HighestOwnWorker()!;

    /// <summary>
    /// The first region must cost nothing to enter, since Last throws on an empty sequence.
    /// </summary>
    static Region Farthest => Road.Regions.TakeWhile(region => CostToEnter(region) == 0).Last();

    /// <summary>
    /// Null when Farthest is the last region.
    /// </summary>
    static Region? Next => Road.Regions.ElementAtOrDefault(Farthest.Number + 1);

    /// <summary>
    /// Round removes entries from the list it gets here, so it relies on GetUsingSlots handing out
    /// a new one each time.
    /// </summary>
    List<WorkerSlotVun_Qex> Seated => Play.Home.GetUsingSlots();

    /// <summary>Seconds until the next region is paid for.</summary>
    double Horizon => Next is { } next ? Math.Clamp(CostToEnter(next) / Income, ShortestPayback, LongestPayback) : LongestPayback;

    public override void TakeTurn()
    {
        // With nobody seated or carried, whoever SpotWorker finds will do. Workers already in hand
        // from an earlier turn skip recruiting and go straight home.
        if (Seated.Count + Play.Carried.Count == 0) Play.PickUp(Play.SpotWorker());
        else if (Play.Carried.Count == 0) Recruit(Farthest);
        if (!ComeHome()) return;
        MakeRoom();
        foreach (var slot in Round()) Play.WalkTo(slot.moneyProducer.Transform.Position, within: 0.6f);
        // Small things first: at an income of 50, whatever costs up to 1000.
        Invest(upTo: Trifle * Income);
        foreach (var slot in Round())
        {
            // Training must beat both rivals for the money. If the next region costs 40000 at an
            // income of 100, Horizon is 400 seconds; if one seat costs 12000 and five workers earn
            // that 100, SeatPayback is 12000 / 20 = 600. Levels are then bought while they pay
            // back within 400.
            while (Payback(slot) <= Math.Min(Horizon, SeatPayback) && TryBuy(Training(slot))) { }
        }
        // The limit is read once, so as the cash shrinks it is TryBuy's refusal that ends the
        // buying.
        Invest(upTo: Cash);
    }

    static HouseFloor_Qex FloorOf(WorkerHouseVun_Qex house) => house.SceneObject.GetInChildren<HouseFloor_Qex>()!;

    /// <summary>
    /// Zero exactly when both levels are met, or cost nothing, which is how Farthest tells that a
    /// region is open.
    /// </summary>
    static double CostToEnter(Region region) =>
        CostOf(StatTable.Speed, region.SpeedLevel) + CostOf(StatTable.Jump, region.JumpLevel);

    static double CostOf(StatsData_Qex stat, int level) =>
        stat.Level < level ? stat.GetTotalCost(stat.Level, level).ToDouble() : 0;

    static double Worth(WorkerVun_Qex worker) => worker.Data.Income.ToDouble();

    /// <summary>
    /// Price over gain: 3000 for a level that lifts income from 100 to 150 takes 60 seconds. The
    /// slot must hold a worker.
    /// </summary>
    static double Payback(WorkerSlotVun_Qex slot) => (slot.upgradePrice /
        (slot.worker!.Data.GetIncome(slot.saver.CurrentLevel + 1) - slot.moneyProducer.generateValue)).ToDouble();

    void Recruit(Region region)
    {
        // Aims for the middle of the field's edge at Field.Y, not for its centre. If the trip
        // fails, ComeHome deals with wherever it ended.
        if (!Play.TravelTo(region.Origin + new Vector3(region.Field.Center.X, region.FieldHeight, region.Field.Y))) return;
        // At most eight tries, and a wait for better workers uses one up too.
        for (int tries = 0; tries < 2 * MostCarried && !Play.Player.collector!.MaxWorker && !Play.IsStruck; tries++)
        {
            // Carried workers fill the free seats first, then replace the weakest. With one free
            // seat, the first to be fetched has index -1, which gives 0, so any earner will do;
            // the second must beat the weakest seated worker by 1.4 times, and the third the next
            // weakest.
            double toBeat = Seated.Select(slot => Worth(slot.worker!) * WorthReplacing).Order()
                .ElementAtOrDefault(Play.Carried.Count - Play.Home.AvailableCount());
            // Worth is compared first, and the level only between equals.
            var best = Play.WorkersOf(region).Where(worker => worker.waitTime > SecondsToReachWorker && Worth(worker) > toBeat)
                .MaxBy(worker => (Worth(worker), worker.Level));
            if (best is null) Play.Wait(3);
            else Play.Fetch(best);
        }
    }

    /// <summary>
    /// False only when the trip home with workers in hand fails, which ends the turn. Otherwise the
    /// player stands at the house's start point, where the rest of the turn begins.
    /// </summary>
    bool ComeHome()
    {
        Play.WaitUntil(() => !Play.ClearTheWay().IsStruck);
        if (RoadTrips.RegionAt(Play.Feet) is not null)
        {
            if (Play.Carried.Count == 0) JumpHome();
            else if (!Play.TravelHome()) return false;
        }
        Play.WalkTo(Play.Home.StartPoint.Position, within: 1);
        return true;
    }

    /// <summary>
    /// Steps a few frames before each look, and sells the weakest seated worker only while someone
    /// is still carried.
    /// </summary>
    void MakeRoom()
    {
        while (Play.Step(MostCarried).Carried.Count > 0) Play.Use(Seated.MinBy(slot => Worth(slot.worker!))!.sellButton);
    }

    /// <summary>The seated workers, always the nearest next, and one floor after the other.</summary>
    IEnumerable<WorkerSlotVun_Qex> Round()
    {
        for (var left = Seated; left.Count > 0;)
        {
            // False sorts before true, so slots within 1 of the feet's height come before those on
            // the other floor, and distance decides among them. The position is read as each slot
            // is asked for, after the caller has walked to the one before.
            var slot = left.MinBy(each => (Math.Abs(each.Transform.Position.Y - Play.Feet.Y) > 1, Distance(each)))!;
            left.Remove(slot);
            yield return slot;
        }

        float Distance(Component slot) => Play.Feet.DistanceXZ(slot.Transform.Position);
    }

    void Invest(double upTo)
    {
        // The cheapest is sought again after each purchase, because a bought level changes the
        // prices and may remove an offer.
        while (Investments().MinBy(each => each.Price) is { } cheapest && cheapest.Price <= upTo && TryBuy(cheapest)) { }
        // Level leaves the upgrade screen open for the next purchase, so it is cleared only here.
        Play.ClearTheWay();
    }

    IEnumerable<Purchase> Investments()
    {
        // Comparing with null is false, so beyond the last region neither speed nor jump is
        // offered.
        if (StatTable.Speed.Level < Next?.SpeedLevel) yield return Level(StatTable.Speed);
        if (StatTable.Jump.Level < Next?.JumpLevel) yield return Level(StatTable.Jump);
        if (StatTable.Carry.GetValue() < MostCarried) yield return Level(StatTable.Carry);
        if (NextSeats() is { } seats) yield return seats.Purchase;
    }

    /// <summary>Seconds until the next seats pay for themselves, each earning what a seated worker earns now.</summary>
    double SeatPayback => NextSeats() is { } seats && Income > 0
        ? seats.Purchase.Price / (seats.Count * Income / Seated.Count) : double.PositiveInfinity;

    /// <summary>What opens more seats, once every seat is taken.</summary>
    (Purchase Purchase, int Count)? NextSeats()
    {
        // While a seat is free, more seats would earn nothing.
        if (Play.Home.HasAvailableSlot()) return null;
        // A single locked slot goes before the floor, which opens all its default slots at once.
        if (Play.Home.savers.Find(saver => saver.IsLocked && saver.SceneObject.IsActive) is { } locked)
            return (new("slot", locked.UnlockPrice.ToDouble(), () => Play.Use(locked.buyUnlockButton)), 1);
        if (FloorOf(Play.Home) is { IsUnlocked: false } floor)
            return (new("upper floor", floor.unlockPrice.ToDouble(), () => Play.Use(floor.buyButton)), floor.defaultUnlockSlots.Count);
        return null;
    }

    Purchase Level(StatsData_Qex stat) => new(stat.ID, stat.GetTotalCost(1).ToDouble(), () =>
    {
        // Runs only when the purchase is made, and reuses the screen if the one before left it
        // open.
        if (Scene.Find<UpgradeGUI_Qex>() is not { IsOpen: true }) Play.ClearTheWay().OpenUpgrades();
        Play.Press(Play.Row(stat).Claim);
    });

    Purchase Training(WorkerSlotVun_Qex slot) =>
        new("training", slot.upgradePrice.ToDouble(), () => Play.Use(slot.upgradeButton));
}
