namespace ToteTown.Play.Game;

/// <summary>Offers a player whose house is full its next slot for a rewarded video.</summary>
public sealed class GetMoreSlotGUI_Qex : ShowMrecGUI
{
    public required Button getButton;

    // The popup stays up behind the interstitial that its closing asks for.
    bool isLeaving;

    public Action? OnBuySuccess { get; private set; }

    public override string Location => "more_slot";

    bool IsOnOffer => IsOpen && !isLeaving;

    public void SetCallback(Action? callback) => OnBuySuccess = callback;

    public override void Close()
    {
        if (!IsOnOffer) return;
        (isLeaving, OnBuySuccess) = (true, null);
        AdManager.Required.ShowFull("close_get_skin", () =>
        {
            isLeaving = false;
            base.Close();
        });
    }

    protected override void OnStart() => getButton.Clicked += WatchVideo;

    void WatchVideo()
    {
        if (!IsOnOffer) return;
        AdManager.Required.ShowRewardedVideo("get_missed_character", isRewarded =>
        {
            if (!isRewarded || !IsOnOffer) return;
            StealManager_Qex.Required.World.PlayerHouse.UnlockNextSlot();
            Close();
        });
    }
}
