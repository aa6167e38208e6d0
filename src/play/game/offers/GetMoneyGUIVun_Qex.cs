/*
 * Each opening moves one step along the reward list, wrapping at its end, and works out a base
 * reward. Both buttons lead through an ad to Pay, which multiplies that base by the step's
 * multiplier and by 1 or the bonus, then closes the popup. The step is held in memory only, while
 * the count of openings is stored.
 */
namespace ToteTown.Play.Game;

/// <summary>Offers the next step of a ladder of money gifts: after an interstitial, or multiplied for a rewarded video.</summary>
public sealed class GetMoneyGUIVun_Qex : ShowMrecGUI
{
    const string openKey = "open_get_money_count";
    const int CoinIcons = 10;

    public required IReadOnlyList<MoneyRewardDataVun_Qex> rewardData;
    public required Button moneyButton;
    public required Button getMoreButton;
    public required GetMoneyItemListVun_Qex listItem;
    public required Label getMoreText;
    public int bonusMultiplier;
    public AudioClip? getSound;

    BigNumber baseReward;
    /// <summary>
    /// Starts one before the first step because Open advances it before use: three rewards give 0,
    /// 1, 2, then 0 again.
    /// </summary>
    int index = -1;

    public override string Location => "get_money";

    public int OpenCount
    {
        get => Store.GetInt(openKey, 0);
        set => Store.SetInt(openKey, value);
    }

    public override void Open()
    {
        base.Open();
        index = (index + 1) % rewardData.Count;
        baseReward = GetBaseReward();
        OpenCount++;
        listItem.ResetCurrent(index);
        listItem.SetBaseReward(baseReward);

        var remote = AppRemoteDatasVun_Qex.Required;
        // The count already includes this opening, so a threshold of 3 is first met on the third
        // one and stays met afterwards.
        if (OpenCount >= remote.LevelShowRate && remote.UseRate) GameExtensions.CheckRateApp();
    }

    public void OnLoadedWorld(WorldData_Qex world) => baseReward = GetBaseReward();

    protected override void SetUp()
    {
        base.SetUp();
        moneyButton.Clicked += Take;
        getMoreButton.Clicked += TakeMore;
        listItem.Display(rewardData);
        baseReward = GetBaseReward();
        WorldLoader_Qex.OnLoadWorldComplete.Listen(this, OnLoadedWorld);
        getMoreText.Text = $"Get X{bonusMultiplier}";
    }

    /// <summary>
    /// Takes the first source that yields a value: the highest owned worker's bonus, then the
    /// highest equipped income, then 1000.
    /// </summary>
    static BigNumber GetBaseReward() => WorkerManager_Qex.Ins?.HighestOwnWorker()?.BonusMoney
        ?? AnimalHouseStorage_Qex.Ins?.GetHighestEquippedIncome()
        ?? new(1000);

    void Take()
    {
        if (IsOpen) AppManagerVun_Qex.Required.ShowInter("close_get_money", () => Pay(times: 1));
    }

    void TakeMore()
    {
        if (!IsOpen) return;
        AdManager.Required.ShowRewardedVideo("get_more_money", isRewarded =>
        {
            if (isRewarded) Pay(times: bonusMultiplier);
        });
    }

    void Pay(int times)
    {
        // Ads answer a frame late, so a second request may have been made before the first closed the popup.
        if (!IsOpen) return;
        // With a base of 1000, a step multiplier of 2 and a bonus of 3, this pays 2000 for the
        // interstitial and 6000 for the video.
        CurrencyManager_Qex.Required.Get(baseReward * rewardData[index].Multiplier * times, CoinIcons);
        Close();
        AudioManager.Ins?.PlaySFX(getSound);
    }
}
