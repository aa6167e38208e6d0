namespace ToteTown.Content.Tables;

/// <summary>What the avatar can get better at, and what that costs.</summary>
public static class StatTable
{
    /// <summary>
    /// Units a second: 10 at level 20, 12 at 30, 18 at 50, 30 at 70. The steps are small because the price of the levels that
    /// a region needs is all that paces the road, and a region pays eleven times the one before.
    /// </summary>
    public static readonly StatsData_Qex Speed = new()
    {
        ID = "speed",
        Name = "Speed",
        Avatar = Icons.Speed,
        UpgradeIcon = Icons.Speed,
        baseValue = AvatarBody.BaseSpeed,
        levelConfigs = [new(20, 0.15f), new(30, 0.2f), new(42, 0.27f), new(50, 0.37f), new(70, 0.6f), new(71, 0.05f)],
        tutConfigs = [new(0, 1)],
        baseCost = new(80),
        costRate = 1.6f,
    };

    /// <summary>Take-off speed: the jump rises 2.2 units at first, nearly 3 at level 30 and 5 at level 40.</summary>
    public static readonly StatsData_Qex Jump = new()
    {
        ID = "jump",
        Name = "Jump",
        Avatar = Icons.Jump,
        UpgradeIcon = Icons.Jump,
        baseValue = AvatarBody.BaseJumpForce,
        levelConfigs = [new(30, 0.065f), new(40, 0.45f), new(41, 0.03f)],
        tutConfigs = [new(0, 1)],
        baseCost = new(150),
        costRate = 2.15f,
    };

    /// <summary>Workers carried at once.</summary>
    public static readonly StatsData_Qex Carry = new()
    {
        ID = "carry",
        Name = "Carry",
        Avatar = Icons.Carry,
        UpgradeIcon = Icons.Carry,
        baseValue = 1,
        levelConfigs = [new(1, 1)],
        tutConfigs = [new(0, 1)],
        baseCost = new(2000),
        costRate = 25,
    };

    public static readonly IReadOnlyList<StatsUpgradeData> Upgrades =
    [
        Row(Speed, levels: 1, ads: 2, priority: 2),
        Row(Speed, levels: 5, ads: 8, priority: 1),
        Row(Jump, levels: 1, ads: 1, priority: 3),
        Row(Carry, levels: 1, ads: 2, priority: 0),
    ];

    /// <summary>Whether the player has paid for any level of speed, jump or carrying.</summary>
    public static bool IsAnyBought => Speed.Level + Jump.Level + Carry.Level > 0;

    static StatsUpgradeData Row(StatsData_Qex stat, int levels, int ads, int priority) =>
        new() { Data = stat, UpgradeIcon = stat.UpgradeIcon, UpgradeValue = levels, AdsPrice = ads, TutorialPriority = priority };
}
