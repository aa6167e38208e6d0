/*
 * Turns the model lists and the figures of WorkerEconomy into worker data, once. Kind makes a
 * model's plain worker and hangs its other qualities on it, Variant prices each of them, and
 * LuckyBox cuts its prizes out of the finished kinds. The lists are initialized in the order they
 * stand in: LuckyBoxes reads Kinds, and All reads both, so one moved above what it reads would
 * find null there.
 */
namespace ToteTown.Content.Tables;

/// <summary>Every kind of worker with its variants, and the lucky boxes.</summary>
public static class WorkerTable
{
    const int KindsPerRarity = 4;
    const int PrizesPerBox = 10;
    const float GrowthPerRarity = 0.025f;

    public static ListWorkerDataVun_Qex Kinds { get; } = new() { ID = "workers", Datas = [.. WorkerModels.All.Select(Kind)] };

    /// <summary>
    /// Zip pairs by position and stops at the shorter list, so a box model without terms is left
    /// out with no error.
    /// </summary>
    public static ListWorkerDataVun_Qex LuckyBoxes { get; } =
        new() { ID = "lucky_boxes", Datas = [.. LuckyBoxModels.All.Zip(WorkerEconomy.LuckyBoxes, LuckyBox)] };

    public static ListWorkerDataVun_Qex All { get; } =
        new() { ID = "all_workers", Datas = [.. Kinds.Datas.SelectMany(kind => kind.AllWorkers()), .. LuckyBoxes.Datas] };

    /// <summary>A kind by its model's ID, a variant such as "baker_gold", or a box.</summary>
    public static WorkerDataVun_Qex Get(string id) =>
        All.GetData(id) ?? throw new KeyNotFoundException($"No worker is \"{id}\".");

    static WorkerDataVun_Qex Kind(ModelKind model, int index)
    {
        var kind = Variant(model, index, WorkerEconomy.Qualities[0]);
        // The first quality is the kind itself. Gold, with a weight of 12, goes to the rare list,
        // and Heaven, with none, to the event list.
        foreach (var odds in WorkerEconomy.Qualities.Skip(1))
            (odds.Weight > 0 ? kind.RareWorkers : kind.EventWorkers).Add(Variant(model, index, odds));
        return kind;
    }

    static WorkerDataVun_Qex Variant(ModelKind model, int index, QualityOdds odds)
    {
        int tier = WorkerModels.All.TierOf(model);
        double step = Math.Pow(WorkerEconomy.IncomeStepPerRarity, (double)index / KindsPerRarity);
        // The plain income is rounded before the worth is applied, so that variants follow the
        // rounded figure: index 1 gives 2.99, hence 3, and its gold 4.5, hence 5, where 2.99
        // unrounded would lead to 4.
        var income = new BigNumber(Tidy(Tidy(WorkerEconomy.FirstIncome * step) * odds.Worth));
        var skin = model.Skin(odds.Quality.Finish);
        return new()
        {
            ID = odds.Quality == WorkerQuality.Normal ? model.Id : skin.ID,
            Name = model.Name,
            Avatar = skin.Avatar,
            Skin = skin,
            Index = index,
            Rarity = (Rarity)tier,
            Quality = odds.Quality,
            Size = 1 + GrowthPerRarity * tier,
            AdsPrice = 1 + tier,
            Income = income,
            UpgradePrice = income * WorkerEconomy.UpgradePrice,
            BonusMoney = income * WorkerEconomy.BonusMoney,
        };
    }

    // Its index stays 0: seating a box makes it owned, and that must not count as the player's best worker.
    static WorkerDataVun_Qex LuckyBox(ModelKind model, LuckyBoxTerms terms)
    {
        // A first prize of 5 takes kinds 5 to 14. GetRange throws if fewer than ten are left, so
        // the box that starts at 26 needs at least 36 kinds.
        var prizes = Kinds.Datas.GetRange(terms.FirstPrize, PrizesPerBox);
        var skin = model.Skin();
        return new()
        {
            ID = model.Id,
            Name = model.Name,
            Avatar = skin.Avatar,
            Skin = skin,
            IsLucky = true,
            Rarity = prizes[^1].Rarity,
            AdsPrice = terms.Ads,
            TimeWait = terms.Wait,
            UpgradePrice = prizes[0].UpgradePrice,
            LuckyWorkers = prizes,
        };
    }

    /// <summary>A whole number of two significant digits, which reads well over a worker's head.</summary>
    static double Tidy(double amount)
    {
        // The unit is 1 below 100 and grows tenfold with each further digit: 111.8 has a unit of
        // 10 and becomes 110, while 2.99 becomes 3.
        double unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(amount)) - 1));
        return Math.Round(amount / unit, MidpointRounding.AwayFromZero) * unit;
    }
}
