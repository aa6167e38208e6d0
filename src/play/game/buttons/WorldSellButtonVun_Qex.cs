namespace ToteTown.Play.Game;

/// <summary>A world button that shows what a sale would bring.</summary>
public sealed class WorldSellButtonVun_Qex : WorldButtonPointVun_Qex<TextButtonVun_Qex>
{
    public BigNumber price { get; private set; }

    public void SetPrice(BigNumber value)
    {
        price = value;
        spawnedFollower?.SetContent("$" + value.RoundString(1));
    }

    protected override void OnSpawnFollower(TextButtonVun_Qex follower) => follower.SetContent($"${price}");
}
