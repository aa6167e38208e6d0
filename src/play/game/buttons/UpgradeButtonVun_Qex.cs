namespace ToteTown.Play.Game;

/// <summary>An on-screen world button with a level and a price.</summary>
public sealed class UpgradeButtonVun_Qex : FollowTransformButtonVun_Qex
{
    public required Label levelText;
    public required PriceTextVun_Qex priceText;

    /// <param name="level">Counted from 0, and shown counted from 1.</param>
    public void SetLevel(int level) => levelText.Text = $"Level {level + 1L}";

    public void SetPrice(BigNumber price) => priceText.SetPrice(price);
}
