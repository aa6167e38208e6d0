namespace ToteTown.Play.Game;

/// <summary>One skin's card: to get for a video, to put on, or being worn.</summary>
public sealed class SkinItemVun_Qex : ItemView<SkinDataFep>
{
    public required Image avatarImage;
    public required SceneObject usingGroup;
    public required Button useButton;
    public required Button getButton;
    public Label? nameText;

    public override void RefreshView()
    {
        var skin = HoldingData;
        // The table's first skin is worn until another is equipped, though no choice is stored for it yet.
        bool isWorn = DataManagerVun_Qex.Required.ShopSkins?.Datas.UsingData() == skin;
        usingGroup.SetActive(skin.IsOwned && isWorn);
        useButton.SceneObject.SetActive(skin.IsOwned && !isWorn);
        getButton.SceneObject.SetActive(!skin.IsOwned);
        avatarImage.Sprite = skin.Avatar;
        nameText?.Text = skin.Name;
    }

    public void Get()
    {
        // The card is pooled, and may show another skin by the time the video ends.
        var skin = HoldingData;
        AdManager.Required.ShowRewardedVideo("get_skin_shop", isRewarded =>
        {
            if (!isRewarded) return;
            skin.Own();
            RefreshView();
        });
    }

    protected override void OnStart()
    {
        DataManagerVun_Qex.OnChangeUsingSkin.Listen(this, skin =>
        {
            if (skin?.GroupID == HoldingData.GroupID) RefreshView();
        });
        useButton.Clicked += () => HoldingData.Use();
        getButton.Clicked += Get;
    }
}
