namespace ToteTown.Content.Tables;

/// <summary>The pace of the worker world: what workers earn, what things cost, and what turns up where.</summary>
public static class WorkerEconomy
{
    public const double FirstIncome = 2;
    public const double IncomeStepPerRarity = 5;

    // In seconds of a kind's income at its first level.
    public const double UpgradePrice = 40;
    public const double BonusMoney = 40;

    public const int WorkersPerRegion = 8;
    public const float WorkerLife = 60;
    public const float NightVariantChance = 0.25f;
    public const int NightVariantPity = 4;

    /// <summary>
    /// Bots hold the kinds this far above the player's best. Taking one raises that best, so together with
    /// <see cref="BotTurnover"/> this limits how fast ads alone can climb the catalogue.
    /// </summary>
    public static readonly Pair<int, int> BotLead = new(-4, 2);

    /// <summary>The least and the most seconds between the bots' changes of worker.</summary>
    public static readonly Pair<float, float> BotTurnover = new(30, 60);

    /// <summary>The ground slots that start locked, in order.</summary>
    public static readonly IReadOnlyList<BigNumber> SlotPrices = [new(10e3), new(400e3), new(12e6)];

    public static readonly BigNumber UpperFloorPrice = new(250e6);

    /// <summary>The first and last kind of each region, from the meadow outward.</summary>
    public static readonly IReadOnlyList<Pair<int, int>> Regions =
        [new(0, 5), new(5, 11), new(11, 17), new(17, 23), new(23, 29), new(29, 35)];

    /// <summary>In the order of <see cref="WorkerQuality"/>. Those of no weight come only with their night.</summary>
    public static readonly IReadOnlyList<QualityOdds> Qualities =
    [
        new(WorkerQuality.Normal, Worth: 1, Weight: 82),
        new(WorkerQuality.Gold, Worth: 1.5, Weight: 12, Pity: 10),
        new(WorkerQuality.Diamond, Worth: 2, Weight: 5, Pity: 30),
        new(WorkerQuality.Rainbow, Worth: 4, Weight: 1, Pity: 90),
        new(WorkerQuality.Heaven, Worth: 3),
        new(WorkerQuality.Lava_Qex, Worth: 3),
        new(WorkerQuality.Radioactive, Worth: 3),
    ];

    /// <summary>Each holds ten kinds in a row, of which the seventh and eighth come out most often.</summary>
    public static readonly IReadOnlyList<LuckyBoxTerms> LuckyBoxes =
        [new(FirstPrize: 5, Wait: 120, Ads: 1), new(FirstPrize: 17, Wait: 300, Ads: 2), new(FirstPrize: 26, Wait: 600, Ads: 3)];

    /// <summary>A region's second kind is its commonest, and its last comes about once in twenty-five.</summary>
    public static DistancePowerConfig KindOdds => Falloff(near: 0.9f, far: 1.3f);

    /// <summary>Nine in ten are found at the sixth level or below.</summary>
    public static DistancePowerConfig LevelOdds => Falloff(near: 1, far: 1.8f);

    static DistancePowerConfig Falloff(float near, float far) => new()
    {
        LowDistance = 2,
        HighDistance = 3,
        PowerLowToZero = near,
        PowerOneToHigh = near,
        PowerLow = far,
        PowerHigh = far,
    };
}

/// <param name="Worth">Multiplies a kind's income and prices.</param>
/// <param name="Pity">The most spawns in a row that may miss it.</param>
public sealed record QualityOdds(WorkerQuality Quality, double Worth, float Weight = 0, int? Pity = null);

/// <param name="Wait">In seconds.</param>
public sealed record LuckyBoxTerms(int FirstPrize, int Wait, int Ads);
