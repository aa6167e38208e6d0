/*
 * Counts an egg down to hatching and shows its growth. InitSaveData starts it: an egg with time
 * left runs IEWait, which updates the clock and the scale each frame and ends in
 * SetHatchState(true), while an egg already due goes there at once. That opens the hatch button,
 * and ClickHatch plays the animation before calling OnHatch. Skipping goes through the storage,
 * whose OnSkipEgg signal comes back to SkipEgg.
 */
namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>The nest in which an egg waits, grows and hatches.</summary>
public sealed class EggIncubator_Qex : BaseWorkerContainer_Qex
{
    public required Label timeText;
    public required Label luckText;

    /// <summary>Open while the egg is ready.</summary>
    public required TogglerGroup readyToggler;

    public required WorldButtonVun_Qex hatchButton;
    public required WatchAdsButtonVun_Qex skipButton;
    public required HatchEggAnim_Qex anim;

    /// <summary>Runs when the wobble ends.</summary>
    public Action<EggIncubator_Qex>? OnHatch { get; set; }

    public EggSaveData SaveData { get; private set; } = new();

    public bool isHatching { get; private set; }

    public bool hatchable { get; private set; }

    public override void SetWorker(AnimalWorker_Qex pawn)
    {
        base.SetWorker(pawn);
        pawn.RespawnAura();
        UpdateLuckLevel(AnimalHouseStorage_Qex.Required.LuckLevel);
    }

    public void InitSaveData(EggSaveData egg)
    {
        SaveData = egg;
        float left = egg.GetTimeWait();
        SetHatchState(left <= 0);
        if (left > 0) StartRoutine(IEWait(left));
        worker?.SetSize(egg.Size);
    }

    public void UpdateLuckLevel(int level)
    {
        // A kind with luck 10 shows 10 at level 0 and 30 at level 2.
        if (data is not null) luckText.Text = (data.Luck * (level + 1.0)).ToString();
    }

    public void SetHatchState(bool ready)
    {
        if (ready) Grow(share: 1);
        hatchable = hatchButton.Interactable = ready;
        readyToggler.SetState(ready);
    }

    public void ClickHatch()
    {
        if (isHatching) return;
        (hatchButton.Interactable, isHatching) = (false, true);
        anim.StartAnim(() =>
        {
            isHatching = false;
            OnHatch?.Invoke(this);
        });
    }

    public void ClickSkip() => AnimalHouseStorage_Qex.Required.SkipEgg(SaveData.ID);

    public void SkipEgg(EggSaveData egg)
    {
        // The signal reaches each listening nest, so the ID tells whose egg was skipped.
        if (!egg.HasSameID(SaveData)) return;
        // A countdown left running would shrink the full-grown egg back on its next frame.
        StopAllRoutines();
        SetHatchState(true);
    }

    public override void OnRecycled()
    {
        base.OnRecycled();
        OnHatch = null;
    }

    protected override void OnStart()
    {
        hatchButton.OnClickEvent += ClickHatch;
        skipButton.OnGetSucess += ClickSkip;
        skipButton.location = "skip_egg_map";
        skipButton.SetTotal(1);
        AnimalHouseStorage_Qex.OnSkipEgg.Listen(this, SkipEgg);
        AnimalHouseStorage_Qex.OnChangeLuckLevel.Listen(this, UpdateLuckLevel);
    }

    IEnumerator<Wait> IEWait(float left)
    {
        // No time left comes to -1, so the first frame writes the label, and later ones only when
        // the whole second changes.
        int shown = -1;
        while (left > 0)
        {
            left = Math.Max(0, left - Clock.UnscaledDelta);
            if ((int)left != shown) timeText.Text = (shown = (int)left).ToMinuteFormat();
            Grow(1 - left / SaveData.Kind.TimeWait);
            yield return Wait.Frame;
        }
        SetHatchState(true);
    }

    /// <summary>
    /// Size 2 with MaxSize 3 grows from scale 1 to 1.5, so halfway through the wait it is 1.25.
    /// </summary>
    void Grow(float share) => characterSlot.LocalScale = new(float.Lerp(1, SaveData.MaxSize / SaveData.Size, share));
}
