namespace ToteTown.Play.Game;

/// <summary>An on-screen world button with a price.</summary>
public sealed class BuyButton_Qex : FollowTransformButtonVun_Qex
{
    public required PriceTextVun_Qex priceText;

    public void SetPrice(BigNumber price) => priceText.SetPrice(price);
}
