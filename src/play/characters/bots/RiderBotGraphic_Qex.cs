/*
 * Puts the rider on a pet once the base class has dressed it, then drives both animators each
 * frame. The rider holds the riding pose while the pet shows the gait.
 */
namespace ToteTown.Play.Characters.Bots;

/// <summary>Shows a bot on a random pet.</summary>
public sealed class RiderBotGraphic_Qex : ShopSkinBotGraphic
{
    const float MountSize = 3;

    /// <summary>The root of the rider's own model.</summary>
    public required Transform main;

    public WorkerModel_Qex? ridingAnimal { get; private set; }

    protected override CharacterAnimationState Pose => CharacterAnimationState.Ride;

    public void Ride(WorkerModelData_Qex model, float size)
    {
        // The former pet must go first, or its reference would be lost when the next is spawned.
        Dismount();
        ridingAnimal = model.SpawnMount(Transform, size);
        main.SitOn(ridingAnimal.RideSlot);
    }

    public void Dismount()
    {
        // The rider leaves the slot before the pet that owns it is recycled.
        main.SitOn(Transform);
        ridingAnimal?.Recycle();
        ridingAnimal = null;
    }

    protected override void OnDressed()
    {
        var registry = StealEggManager_Qex.Required;
        var quality = registry.World.GetRandomQuality();
        if (registry.AllAnimals.Datas.RandomElement()?.GetSkin(quality) is { } pet) Ride(pet, MountSize);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ridingAnimal?.Animator.SetMoveSpeed(agent.SpeedPercent);
        ridingAnimal?.Animator.SetState((int)Gait);
    }
}
