/*
 * Entering restarts the wait, and staying adds frame time until it passes timeDo, when a rewarded
 * video is requested. A reward sets IsUnlocked, which stores the flag and opens the toggler. On
 * start the stored flag restores the gate.
 */
namespace ToteTown.Play.Game;

/// <summary>A zone free of knock-backs, whose gate opens for good when the player waits in it and watches a video.</summary>
public sealed class VipZoneJump_Qex : Component, IEntityEnter, IEntityStay, IEntityExit
{
    public required string id;

    /// <summary>The seconds to wait.</summary>
    public float timeDo;

    public required Image fillImage;
    public required TogglerGroup toggler;

    float time;
    bool showAds, isUnlocked;

    public bool showingAds { get; private set; }

    public bool IsUnlocked
    {
        get => isUnlocked;
        set
        {
            Store.SetBool(UnlockKey, isUnlocked = value);
            if (value) toggler.Open();
            else toggler.Close();
        }
    }

    string UnlockKey => "vip_unlocked_" + id;

    public void OnEntityEnter(SceneObject entity)
    {
        // Counted even when the gate is already unlocked, to match the decrement on exit.
        if (entity.TryGet(out PlayerStats? player)) player.VipZoneCount++;
        if (!isUnlocked) (fillImage.FillAmount, time, showAds) = (0, 0, false);
    }

    public void OnEntityStay(SceneObject entity)
    {
        // showAds stays set after the video, so without a reward the next try needs a new entry.
        if (isUnlocked || showAds) return;
        fillImage.FillAmount = time / timeDo;
        time += Clock.Delta;
        if (time <= timeDo) return;

        showAds = showingAds = true;
        AdManager.Required.ShowRewardedVideo("unlock_vip_" + id, isRewarded =>
        {
            showingAds = false;
            if (isRewarded) IsUnlocked = true;
        });
    }

    public void OnEntityExit(SceneObject entity)
    {
        fillImage.FillAmount = 1;
        if (entity.TryGet(out PlayerStats? player)) player.VipZoneCount--;
    }

    protected override void OnStart()
    {
        // Sets the field and not the property, whose setter would write the value just read back
        // to the store.
        toggler.SetState(isUnlocked = Store.GetBool(UnlockKey, false));
        fillImage.FillAmount = 1;
    }
}
