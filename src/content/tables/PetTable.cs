namespace ToteTown.Content.Tables;

/// <summary>What each pet is worth, and what the yard that keeps them costs.</summary>
public static class PetTable
{
    /// <summary>Ends the stored keys, so saves rely on it.</summary>
    public const string StorageId = "village";

    const int KindsPerRarity = 3;
    const float SlowestRide = 7.5f, RideGainPerKind = 0.52f;

    /// <summary>Any smaller, and the first pet is lost under its rider.</summary>
    const float ModelScale = 1.3f;

    // From one rarity to the next, income grows fivefold and the luck that it takes tenfold.
    static readonly double[] IncomeWithinRarity = [2, 3, 5];
    static readonly double[] LuckWithinRarity = [5, 10, 20];

    /// <summary>The first kinds lie closer together, so that no run of poor draws keeps a beginner on the farm.</summary>
    static readonly double[] FirstLucks = [20, 30, 40, 60, 90, 200];

    /// <summary>Bots show pets of every rarity from the start. An ad saves about two minutes of the way to one.</summary>
    static readonly int[] AdsByRarity = [1, 2, 5, 10, 18, 30, 45, 65, 90];

    static readonly double[] PenPrices = [150, 1.5e3, 12e3, 100e3, 1e6, 12e6, 150e6, 2e9];

    static readonly WorkerQuality[] Qualities =
        [WorkerQuality.Normal, WorkerQuality.Gold, WorkerQuality.Diamond, WorkerQuality.Rainbow];

    public static ListAnimalData_Qex All { get; } =
        new() { ID = "pets", Name = "Pets", Avatar = Icons.Paw, maxGap = 2, Datas = [.. PetModels.All.Select(Pet)] };

    public static AnimalHouseStorage_Qex NewStorage() => new()
    {
        id = StorageId,
        defaultSlotCount = 4,
        upgradePrices = [.. PenPrices.Select(price => new BigNumber(price))],
        sizeRandomizer = EggTable.Growth(),
    };

    static AnimalData_Qex Pet(ModelKind model, int place)
    {
        var (rarity, rank) = Math.DivRem(place, KindsPerRarity);
        var skins = Qualities.Select(quality => new AnimalQualitySkin(quality, model.Skin(quality.Finish))).ToList();
        return new()
        {
            ID = model.Id,
            Name = model.Name,
            Avatar = skins[0].Skin.Avatar,
            Rarity = (Rarity)rarity,
            Income = new(IncomeWithinRarity[rank] * Math.Pow(5, rarity)),
            Luck = new(place < FirstLucks.Length ? FirstLucks[place] : LuckWithinRarity[rank] * Math.Pow(10, rarity)),
            Size = ModelScale,
            Speed = SlowestRide + RideGainPerKind * place,
            AdsPrice = AdsByRarity[rarity],
            Skins = skins,
        };
    }
}
