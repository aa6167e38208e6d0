namespace ToteTown.Play.Game;

/// <summary>One bike's card: locked, to get for videos, to equip, or equipped.</summary>
public sealed class BikeView_Qex : ItemView<BikeData>
{
    public required Image avatarImage;
    public required Label speedText;
    public required Button watchButton;
    public required Button equipButton;
    public required SceneObject usingGroup;
    public required AdsTxt_Qex adsTxt;
    public Label? nameText;
    public SceneObject? lockGroup;

    /// <summary>In place of the lock while a stand in this world gives the bike, so that the card does not gainsay it.</summary>
    public SceneObject? standGroup;

    public override void SetData(BikeData data, int index)
    {
        base.SetData(data, index);
        avatarImage.Sprite = data.Avatar;
        adsTxt.SetTotal(data.AdsPrice);
        speedText.Text = $"+{data.BoostPercent}%";
        nameText?.Text = data.Name;
    }

    public override void RefreshView()
    {
        var bike = HoldingData;
        // The table's first bike is ridden until another is equipped, though no choice is stored for it yet.
        bool isEquipped = DataManagerVun_Qex.Required.Bikes?.Datas.UsingData() == bike;
        equipButton.SceneObject.SetActive(bike.IsOwned && !isEquipped);
        usingGroup.SetActive(isEquipped);
        watchButton.SceneObject.SetActive(bike is { IsUnlocked: true, IsOwned: false });
        bool isLocked = bike is { IsUnlocked: false, IsOwned: false };
        bool isOnStand = isLocked && standGroup is not null && GetWingPoint_Qex.Offers(bike);
        lockGroup?.SetActive(isLocked && !isOnStand);
        standGroup?.SetActive(isOnStand);
    }

    public void ClickWatch()
    {
        // The card is pooled, and may show another bike by the time the video ends.
        var bike = HoldingData;
        DataManagerVun_Qex.Required.SpendAds(bike.AdsPrice, "get_wing", () => OnBuy(bike));
    }

    protected override void OnStart()
    {
        watchButton.Clicked += ClickWatch;
        equipButton.Clicked += () => HoldingData.Use();
        LockedFeatureData.OnOwned.Listen(this, RefreshIfOwn);
        LockedFeatureData.OnUnlocked.Listen(this, RefreshIfOwn);
        IEquiptableExtension.OnChangeEquiping.Listen(this, (groupId, _) =>
        {
            if (groupId == HoldingData.GroupID) RefreshView();
        });
    }

    void RefreshIfOwn(string id)
    {
        if (id == HoldingData.ID) RefreshView();
    }

    void OnBuy(BikeData bike)
    {
        bike.Own("click_buy");
        bike.Use();
        RefreshView();
    }
}
