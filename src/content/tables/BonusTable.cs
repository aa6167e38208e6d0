namespace ToteTown.Content.Tables;

/// <summary>The gifts of money that come with a break for an ad.</summary>
public static class BonusTable
{
    public const int VideoMultiplier = 3;

    /// <summary>
    /// Each step multiplies a second of the best pet's income, or the best worker's <see cref="WorkerEconomy.BonusMoney"/>.
    /// In either world the middle one comes to roughly half a minute of all that the player earns. Each is over 1.7 times the
    /// one before, so that no two read alike when shown rounded to whole units, as 1.5K and 2K both read "2K".
    /// </summary>
    public static readonly IReadOnlyList<MoneyRewardDataVun_Qex> Ladder =
        [new(Icons.Coin, 25), new(Icons.Cash, 45), new(Icons.MoneyBag, 80), new(Icons.Gift, 140), new(Icons.Crown, 240)];
}
