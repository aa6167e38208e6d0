/*
 * Shows one radar and sells its use, for money through ClickBuy or for videos through ClickWatch.
 * Both lead to Use, which runs the radar in the world, plays the sound and closes the popup.
 * SetData settles once whether the buttons work, so each click asks the world again in case the
 * eggs have changed since.
 */
namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>One radar, for money or for videos. Nothing is charged while there is no egg for it to find.</summary>
public sealed class RadarView_Qex : ItemView<RadarData_Qex>
{
    public required Image avatarImage;
    public required Label nameText;
    public required Label rarityText;
    public required AdsTxt_Qex adsText;
    public required PriceTextVun_Qex priceText;
    public required Button buyButton;
    public required Button watchButton;

    /// <summary>Shown while the world holds no egg of the rarity.</summary>
    public required SceneObject noSignalMark;

    public AudioClip? useSound;

    static EggWorld_Qex World => StealEggManager_Qex.Required.World;

    public override void SetData(RadarData_Qex data, int index)
    {
        base.SetData(data, index);
        priceText.SetPrice(data.Price);
        adsText.SetTotal(data.AdsPrice);
        nameText.Text = data.Name;
        rarityText.Text = data.Rarity.ToString();
        rarityText.Color = AppManagerVun_Qex.Required.GetRarityColor(data.Rarity);
        avatarImage.Sprite = data.Avatar;

        bool hasSignal = buyButton.Interactable = watchButton.Interactable = World.CanUseRadar(data);
        noSignalMark.SetActive(!hasSignal);
    }

    public void ClickBuy()
    {
        // The order matters: Spend is reached only when there is an egg to find, and Use only when
        // Spend succeeds.
        if (World.CanUseRadar(HoldingData) && CurrencyManager_Qex.Required.Spend(HoldingData.Price)) Use();
    }

    public void ClickWatch()
    {
        // Use is handed over as a callback, so the radar runs when SpendAds calls it and not at
        // the click.
        if (World.CanUseRadar(HoldingData))
            DataManagerVun_Qex.Required.SpendAds(HoldingData.AdsPrice, "get_radar_" + HoldingData.ID, Use);
    }

    public void Use()
    {
        World.UseRadar(HoldingData);
        AudioManager.Ins?.PlaySFX(useSound);
        GUIController.Ins.Close<RadarGUI_Qex>();
    }

    protected override void OnStart()
    {
        buyButton.Clicked += ClickBuy;
        watchButton.Clicked += ClickWatch;
    }
}
