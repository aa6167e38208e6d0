namespace ToteTown.Play.Game;

/// <summary>One mode's card, to play or to unlock with a video.</summary>
public sealed class ModeItem_Qex : ItemView<ListWorldData_Qex>
{
    public required Image avatarImage;
    public required Image bgImage;
    public Sprite[] bgSprites = [];
    public required Label nameText;
    public required Button playButton;
    public required Button unlockButton;

    /// <summary>Open while the mode is playable.</summary>
    public required TogglerGroup lockToggler;

    public override void SetData(ListWorldData_Qex data, int index)
    {
        base.SetData(data, index);
        lockToggler.SetState(!ModeManager_Qex.Required.IsRemoteLock(data.ID) || data.IsUnlocked);
        if (bgSprites.Length > 0) bgImage.Sprite = bgSprites[index % bgSprites.Length];
        nameText.Text = data.Description;
        avatarImage.Sprite = data.Avatar;
    }

    protected override void OnStart()
    {
        playButton.Clicked += Play;
        unlockButton.Clicked += Unlock;
    }

    void Play()
    {
        ModeManager_Qex.Required.PlayMode(HoldingData);
        GUIController.Ins.Close<ModeGUI_Qex>();
    }

    void Unlock()
    {
        // The card is pooled, and may show another mode by the time the video ends.
        var mode = HoldingData;
        AdManager.Required.ShowRewardedVideo("unlock_mode_" + mode.ID, isRewarded =>
        {
            if (!isRewarded) return;
            mode.Unlock();
            if (HoldingData == mode) lockToggler.Open();
        });
    }
}
