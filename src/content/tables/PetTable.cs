namespace ToteTown.Content.Tables;

/// <summary>What each pet is worth, and what the yard that keeps them costs.</summary>
public static class PetTable
{
    /// <summary>Ends the stored keys, so saves rely on it.</summary>
    public const string StorageId = "village";

    const int KindsPerRarity = 3;
    const float SlowestRide = 7.5f, RideGainPerKind = 0.65f;

    /// <summary>Any smaller, and the first pet is lost under its rider.</summary>
    const float ModelScale = 1.3f;

    // From one rarity to the next, income grows fivefold and the luck that it takes tenfold.
    static readonly double[] IncomeWithinRarity = [2, 3, 5];
    static readonly double[] LuckWithinRarity = [1, 2, 5];
    static readonly int[] AdsByRarity = [1, 2, 3, 5, 8, 12, 16, 22, 30];
    static readonly double[] PenPrices = [150, 1.5e3, 12e3, 100e3, 1e6, 12e6, 150e6, 2e9];

    static readonly WorkerQuality[] Qualities =
        [WorkerQuality.Normal, WorkerQuality.Gold, WorkerQuality.Diamond, WorkerQuality.Rainbow];

    public static ListAnimalData_Qex All { get; } =
        new() { ID = "pets", Name = "Pets", Avatar = Icons.Paw, maxGap = 3, Datas = [.. PetModels.All.Select(Pet)] };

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
            Luck = new(LuckWithinRarity[rank] * Math.Pow(10, rarity)),
            Size = ModelScale,
            Speed = SlowestRide + RideGainPerKind * place,
            AdsPrice = AdsByRarity[rarity],
            Skins = skins,
        };
    }
}
