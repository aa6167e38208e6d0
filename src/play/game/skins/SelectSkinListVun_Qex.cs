namespace ToteTown.Play.Game;

/// <summary>The cards of the skin shop, and the actions for a layout that has one pair of buttons for them all.</summary>
public sealed class SelectSkinListVun_Qex : ListItemView<SkinItemVun_Qex, SkinDataFep>
{
    public SkinItemVun_Qex? selectingSkin;

    public void OnClickUse() => selectingSkin?.HoldingData.Use();

    public void Watch()
    {
        if (selectingSkin?.HoldingData is not { } skin) return;
        AdManager.Required.ShowRewardedVideo("shop_get_skin", isRewarded =>
        {
            if (!isRewarded) return;
            skin.Own();
            skin.Use();
        });
    }
}
