namespace ToteTown.Play.Game;

/// <summary>The player's money and the total ever earned. Both live in the store alone.</summary>
public sealed class CurrencyManager_Qex : Singleton<CurrencyManager_Qex>
{
    public static readonly Signal<BigNumber> OnChangeMoney = new();
    public static readonly Signal<BigNumber> OnChangeTotalMoney = new();

    /// <summary>Raised with the amount gained and the number of coin icons to fly.</summary>
    public static readonly Signal<BigNumber, int> OnGetMoney = new();

    static readonly (Key Digit, double Amount)[] DeveloperGifts =
        [(Key.Digit1, 1e3), (Key.Digit2, 1e5), (Key.Digit3, 1e7), (Key.Digit4, 1e8), (Key.Digit5, 1e35)];

    public BigNumber defaultMoney;
    public required string ID;

    public string MoneyKey => field ??= "money_" + ID;

    public string MoneyEarnKey => field ??= "money_earned_" + ID;

    public BigNumber Money
    {
        get => Store.GetBigNumber(MoneyKey, defaultMoney).AtLeastZero();
        private set
        {
            Store.SetBigNumber(MoneyKey, value);
            OnChangeMoney.Raise(value);
        }
    }

    public BigNumber TotalMoneyEarned
    {
        get => Store.GetBigNumber(MoneyEarnKey, BigNumber.Zero);
        private set
        {
            Store.SetBigNumber(MoneyEarnKey, value);
            OnChangeTotalMoney.Raise(value);
        }
    }

    /// <param name="quantity">How many coin icons fly to the bar; 0 for silent income.</param>
    public void Get(BigNumber value, int quantity)
    {
        Money += value;
        TotalMoneyEarned += value;
        OnGetMoney.Raise(value, quantity);
    }

    /// <summary>Pays, or tells the player that the money does not cover it.</summary>
    public bool Spend(BigNumber value)
    {
        bool isAffordable = Money >= value;
        if (isAffordable) Money -= value;
        else AppManagerVun_Qex.Required.ShowNotify("NOT ENOUGH MONEY!", 1);
        return isAffordable;
    }

    protected override void OnFrame()
    {
        if (!Keyboard.IsHeld(Key.C)) return;
        foreach (var (digit, amount) in DeveloperGifts)
        {
            if (Keyboard.WasPressed(digit)) Get(new BigNumber(amount), quantity: 2);
        }
    }
}
