/*
 * Shows one incubator's egg and counts down to its hatching. SetData fills the row and calls
 * CheckEggTime, which either opens the hatch button or starts a tween that feeds ShowProgress and
 * ends in ReadyToHatch. The tween only drives the display; the egg's own start time decides what
 * is left whenever the row is filled again.
 */
namespace ToteTown.Play.Gameplay;

/// <summary>An incubating egg on the egg screen, with its countdown.</summary>
public sealed class EggView_Qex : ItemView<EggIncubator_Qex>
{
    public required Label nameText;
    public required Label timeText;
    public required Image avatarImage;
    public required Button hatchButton;
    public required Button skipButton;
    public required Image progressImage;

    /// <summary>Open when the egg is ready.</summary>
    public required TogglerGroup hatchToggler;

    public required KindCard card;
    public EggGUI_Qex? gui;

    Tween? progressTween;
    int shownSeconds;

    EggSaveData Egg => HoldingData.SaveData;

    public override void SetData(EggIncubator_Qex data, int index)
    {
        base.SetData(data, index);
        nameText.Text = Egg.Kind.Name;
        avatarImage.Sprite = Egg.Kind.GetSkin(WorkerQuality.Normal)?.Avatar;
        card.Show(Egg.Kind);
        CheckEggTime();
    }

    public void CheckEggTime()
    {
        progressTween?.Kill();
        float left = Egg.GetTimeWait(), total = Egg.Kind.TimeWait;
        hatchToggler.SetState(false);
        if (left <= 0)
        {
            ReadyToHatch();
            return;
        }

        // No countdown shows -1, so the first call writes the text even if a reused row last
        // showed the same second.
        shownSeconds = -1;
        ShowProgress(total - left);
        // With 45 of 60 seconds left, the value runs from 15 to 60 in 45 seconds and the bar from
        // 0.25 to 1.
        progressTween = Tween.Value(total - left, total, left, ShowProgress).Linear().OwnedBy(this).OnComplete(ReadyToHatch);
    }

    public void ReadyToHatch()
    {
        // After a skip the countdown is still running and would go on redrawing the row.
        progressTween?.Kill();
        hatchToggler.SetState(true);
    }

    public void ClickSkip() => AdManager.Required.ShowRewardedVideo("skip_egg", isEarned =>
    {
        if (!isEarned) return;
        // The start time is moved back in the storage, so the egg is also ready when the list is
        // next filled.
        AnimalHouseStorage_Qex.Required.SkipEgg(Egg.ID);
        ReadyToHatch();
    });

    public override void OnRecycled() => progressTween?.Kill();

    protected override void OnStart()
    {
        hatchButton.Clicked += () => gui?.TryHatch(this);
        skipButton.Clicked += ClickSkip;
    }

    void ShowProgress(float waited)
    {
        // The wait is above zero here, because an egg with no wait has nothing left and never gets
        // a tween.
        progressImage.FillAmount = waited / Egg.Kind.TimeWait;
        int seconds = (int)(Egg.Kind.TimeWait - waited);
        // The tween calls far more often than the whole second changes, so the text is only
        // rebuilt when it does.
        if (seconds != shownSeconds) timeText.Text = (shownSeconds = seconds).ToMinuteFormat();
    }
}
