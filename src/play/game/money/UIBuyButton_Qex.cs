/*
 * Keeps the price in step with its label, so a click charges the amount last set, and raises the
 * success event only after the payment went through.
 */
namespace ToteTown.Play.Game;

/// <summary>A button on a screen that charges money.</summary>
public sealed class UIBuyButton_Qex : Component
{
    public required PriceTextVun_Qex priceText;
    public required Button button;

    BigNumber price;

    public event Action? OnBuySuccess;

    public void SetPrice(BigNumber value) => priceText.SetPrice(price = value);

    public void Click()
    {
        if (CurrencyManager_Qex.Required.Spend(price)) OnBuySuccess?.Invoke();
    }

    protected override void OnStart() => button.Clicked += Click;
}
