namespace ToteTown.Content.Tables;

/// <summary>One egg to a rarity, and the sizes that eggs come in and grow to.</summary>
public static class EggTable
{
    /// <summary>
    /// Carry times suit where the eggs lie, two kinds to a habitat and the last on the islands: each is enough for the way
    /// home on the mount that its <see cref="Habitat"/> names, and too short for that of the habitat before.
    /// </summary>
    static readonly (double Luck, int Wait, int Carry, int Ads)[] Rows =
    [
        (6, 15, 25, 1), (12, 45, 20, 1),
        (120, 240, 22, 2), (180, 300, 22, 3),
        (330, 360, 26, 4), (550, 420, 26, 6),
        (1_200, 540, 30, 8), (2_500, 720, 29, 11),
        (36_000, 900, 29, 15),
    ];

    public static ListAnimalData_Qex All { get; } =
        new() { ID = "eggs", Name = "Eggs", Avatar = Icons.Egg, Datas = [.. EggModels.All.Select(Egg)] };

    /// <summary>The size of an egg as it is found. Size is speed too, and a wider range lets one giant skip a habitat.</summary>
    public static PityRandomizer_Qex<Vector2> Sizes() =>
        Ranges(usual: new(0.9f, 1.1f), good: new(1.1f, 1.25f), great: new(1.3f, 1.45f));

    /// <summary>The share by which an egg grows while it waits.</summary>
    public static PityRandomizer_Qex<Vector2> Growth() =>
        Ranges(usual: new(0.15f, 0.3f), good: new(0.3f, 0.4f), great: new(0.45f, 0.55f));

    /// <summary>Draws one of a spawner's kinds. Each is rarer than the one before, but the rarest is never long away.</summary>
    public static PityRandomizer_Qex<int> Odds(int kinds) => new()
    {
        datas = [.. Enumerable.Range(0, kinds).Select(i => Entry(i, MathF.Pow(0.35f, i), pity: i > 0 && i == kinds - 1 ? 6 : 0))],
    };

    static PityRandomizer_Qex<Vector2> Ranges(Vector2 usual, Vector2 good, Vector2 great) =>
        new() { datas = [Entry(usual, 70), Entry(good, 25), Entry(great, 5, pity: 20)] };

    static RandomData<T> Entry<T>(T value, float weight, int pity = 0) =>
        new() { Data = value, Weight = weight, NeedPity = pity > 0, pity = new() { MaxTry = pity } };

    static AnimalData_Qex Egg(ModelKind model, int rarity)
    {
        var (row, skin) = (Rows[rarity], model.Skin());
        return new()
        {
            ID = model.Id,
            Name = model.Name,
            Avatar = skin.Avatar,
            Rarity = (Rarity)rarity,
            IsLucky = true,
            Luck = new(row.Luck),
            Size = 1.4f,
            TimeWait = row.Wait,
            TimeBreak = row.Carry,
            AdsPrice = row.Ads,
            Skins = [new(WorkerQuality.Normal, skin)],
        };
    }
}
