namespace ToteTown.Play.Characters.Models;

/// <summary>The pooled model of a worker, egg or pet.</summary>
public sealed class WorkerModel_Qex : RecyclableObject
{
    public bool CanFly;
    public LodGroup? lod;

    /// <summary>What <see cref="SetSize"/> scales.</summary>
    public Transform? main;

    public required Transform RideSlot;

    /// <summary>Where the info bar goes.</summary>
    public Transform? InforAnchor;

    public HandStorage? HandStorage;
    public required WorkerAnimator_Qex Animator;

    public void SetLodPercent(float percent) => lod?.Levels[0].ScreenHeight = percent;

    public void ActiveLod(bool active) => lod?.Enabled = active;

    public void SetSize(float size) => main?.LocalScale = new(size);
}
