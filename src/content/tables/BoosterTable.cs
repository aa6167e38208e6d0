namespace ToteTown.Content.Tables;

/// <summary>The powers that a rewarded video buys for a while.</summary>
public static class BoosterTable
{
    /// <summary>The take-off speed that the jump booster adds.</summary>
    public const float JumpBonus = 3;

    /// <summary>Seconds between offers of the shield, and how many more for each refusal in a row.</summary>
    public const float ShieldOfferGap = 120, GapPerRefusal = 90;

    public static readonly BoosterVun_Qex Jump = new()
    {
        ID = "jump",
        Name = "Super Jump",
        Description = "Jump higher, and again in mid-air!",
        Avatar = Icons.Jump,
        TimeUse = 120,
        ModelTemplate = BoosterModels.Spring,
    };

    public static readonly BoosterVun_Qex Shield = new()
    {
        ID = "shield",
        Name = "Shield",
        Description = "Block this hit, and more for a minute!",
        Avatar = Icons.Shield,
        TimeUse = 60,
        ModelTemplate = BoosterModels.Shield,
    };
}
