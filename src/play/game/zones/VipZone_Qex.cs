/*
 * A vehicle that enters shows the fill group, which then follows it each frame. While it stays,
 * Hold adds up the time and, once that passes timeDo, hides the fill and requests a rewarded
 * video. A reward unlocks the gate and stores that; otherwise the vehicle is pushed along dir.
 */
namespace ToteTown.Play.Game;

/// <summary>A gate that opens for good when a vehicle waits in it and the player watches a video.</summary>
public sealed class VipZone_Qex : Component, IEntityEnter, IEntityStay, IEntityExit
{
    const float FillHeight = 3;
    const float FillSharpness = 50;

    public required string id;

    /// <summary>Faces the way in which a vehicle is pushed after a video that was not watched.</summary>
    public required Transform dir;

    public float force;

    /// <summary>The seconds to wait.</summary>
    public float timeDo;

    public required Image fillImage;
    public required Transform fillGroup;
    public required SceneObject lockGroup;
    public SceneObject? unlockGroup;

    float time;
    /// <summary>
    /// showAds means that this entry has used its video, showingAds that the video has not yet
    /// reported back.
    /// </summary>
    bool showAds, showingAds, isUnlocked;
    SceneObject? entity;

    public bool IsUnlocked
    {
        get => isUnlocked;
        // Stores the flag as well as showing it; OnStart calls Show alone, since its value comes
        // from the store.
        set
        {
            Store.SetBool(UnlockKey, value);
            Show(value);
        }
    }

    string UnlockKey => "vip_unlocked_" + id;

    public void OnEntityEnter(SceneObject entity)
    {
        if (isUnlocked || entity.Get<PhysicVehicle>() is null) return;
        fillGroup.SceneObject.SetActive(true);
        (this.entity, time, showAds) = (entity, 0, false);
    }

    public void OnEntityStay(SceneObject entity)
    {
        if (isUnlocked || entity.Get<PhysicVehicle>() is not { } vehicle) return;
        // Nothing happens while the video is running. After one without a reward the force is
        // applied on every stay, until a new entry clears showAds.
        if (!showAds) Hold();
        else if (!showingAds) vehicle.AddEnvForce(dir.Forward * force);
    }

    public void OnEntityExit(SceneObject entity)
    {
        if (entity.Get<PhysicVehicle>() is not null) fillGroup.SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        Show(Store.GetBool(UnlockKey, false));
        fillGroup.SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!entity.Exists()) return;
        var above = entity.Transform.Position + Vector3.Up * FillHeight;
        // The share of the gap closed is capped at 1: a frame of 0.01 s closes half of it, and one
        // of 0.02 s or longer all of it.
        fillGroup.Position = Vector3.Lerp(fillGroup.Position, above, Scalar.Clamp01(Clock.Delta * FillSharpness));
    }

    void Hold()
    {
        fillImage.FillAmount = time / timeDo;

        // A vehicle stays once a physics step, whatever the frame rate.
        time += Clock.FixedDelta;
        if (time <= timeDo) return;

        fillGroup.SceneObject.SetActive(false);
        // Set before the request, so that a callback that came at once would still leave
        // showingAds false.
        showAds = showingAds = true;
        AdManager.Required.ShowRewardedVideo("unlock_vip_" + id, isRewarded =>
        {
            showingAds = false;
            if (isRewarded) IsUnlocked = true;
        });
    }

    void Show(bool unlocked)
    {
        isUnlocked = unlocked;
        lockGroup.SetActive(!unlocked);
        unlockGroup?.SetActive(unlocked);
    }
}
