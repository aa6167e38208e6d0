namespace ToteTown.Play.Game;

/// <summary>A price label whose colour tells whether the player can pay it.</summary>
public sealed class PriceTextVun_Qex : Component
{
    public required Label priceText;
    public Color enoughColor = Color.Green;
    public Color notEnoughColor = Color.Red;

    /// <summary>Open while the price is affordable.</summary>
    public TogglerGroup? toggler;

    BigNumber price;

    public void SetPrice(BigNumber price)
    {
        this.price = price;
        priceText.Text = "$" + price.RoundString(1);
        Recolor(CurrencyManager_Qex.Required.Money);
    }

    protected override void OnStart()
    {
        CurrencyManager_Qex.OnChangeMoney.Listen(this, Recolor);
        Recolor(CurrencyManager_Qex.Required.Money);
    }

    void Recolor(BigNumber money)
    {
        bool isAffordable = money >= price;
        priceText.Color = isAffordable ? enoughColor : notEnoughColor;
        toggler?.SetState(isAffordable);
    }
}
