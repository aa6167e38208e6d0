/*
 * Splits the controller's movement between the avatar and the pet it rides. On foot, the avatar's
 * animator gets the gait and the jump and landing triggers; mounted, it is held in Ride while the
 * pet's animator gets gait and effort. Ride and Dismount both go through ReleaseAnimal, and
 * ridingAnimal is the switch that the event handlers read. Skins arrive through Wear, once the
 * data has loaded and again on each change.
 */
namespace ToteTown.Play.Characters.Player;

/// <summary>Dresses and animates the avatar, and puts a pet under it. It sits on the object that turns with the avatar.</summary>
public sealed class PlayerAnimator_Qex : Component
{
    /// <summary>Carries the pet's model on mounting, and null on dismounting.</summary>
    public static readonly Signal<WorkerModel_Qex?> OnChangeRiding = new();

    /// <summary>The root of the player's own model.</summary>
    public required Transform main;

    public required HumanoidGraphic graphic;
    public required CharacterAnimator_Qex animator;
    public required SimpleCharacterController controller;
    public required LadderCheck ladderCheck;
    public required CharacterJump jumpAbility;
    public required CharacterLookMove flyAbility;
    public required PlayerStats stats;
    public required PlayerMovementController_Qex movement;

    /// <summary>A fall speed, so negative.</summary>
    public float landHardVelocity;

    /// <inheritdoc cref="landHardVelocity"/>
    public float landNormalVelocity;

    public WorkerModel_Qex? ridingAnimal { get; private set; }

    /// <summary>
    /// On a ladder the input's length counts, uncapped; otherwise the move direction's length, at
    /// most 1.
    /// </summary>
    float Effort => ladderCheck.IsClimbingLadder ? controller.MoveInput.Length() : Math.Min(controller.MoveDirection.Length(), 1);

    /// <summary>The state of whoever has their feet on the ground: the player, or the ridden pet.</summary>
    CharacterAnimationState Gait =>
        !stats.IsAlive || movement.IsStunning ? CharacterAnimationState.Dead
        : ladderCheck.IsClimbingLadder ? CharacterAnimationState.ClimbLadder
        : !controller.IsGrounded || controller.IsJumping ? CharacterAnimationState.Falling
        : CharacterAnimationState.Locomotion;

    public void Ride(WorkerModelData_Qex model, float size)
    {
        // Frees the avatar from a pet it already rides, so one pet can replace another without a
        // Dismount. Listeners then get only the new model, with no null in between.
        ReleaseAnimal();
        var animal = ridingAnimal = model.SpawnMount(Transform, size);
        // Flight follows the pet, so changing from a flying pet to a walking one turns it off.
        flyAbility.Enabled = animal.CanFly;
        main.SitOn(animal.RideSlot);
        OnChangeRiding.Raise(animal);
    }

    public void Dismount()
    {
        ReleaseAnimal();
        flyAbility.Enabled = false;
        OnChangeRiding.Raise(null);
    }

    protected override void OnWake() => flyAbility.Enabled = false;

    protected override void OnStart()
    {
        jumpAbility.OnStartJump += Jump;
        controller.OnFinishProcess += Animate;
        controller.OnEnterGround += (_, fallVelocity) => Land(fallVelocity);
        DataManagerVun_Qex.OnChangeUsingSkin.Listen(this, Wear);
        // The data may not be loaded yet, so a routine waits for it and then puts on the skin in
        // use.
        StartRoutine(WearEquippedSkin());
    }

    protected override void OnFrame()
    {
        // In a seat the driver is off, so it stops writing move values to the animator.
        animator.Enabled = !controller.IsTakenSeat;
        if (animator.Enabled) animator.SetStrafe(0, Effort);
    }

    IEnumerator<Wait> WearEquippedSkin()
    {
        while (DataManagerVun_Qex.Ins is not { IsLoaded: true }) yield return Wait.Frame;
        Wear(DataManagerVun_Qex.Required.ShopSkins?.Datas.UsingData());
    }

    void Wear(SkinDataFep? skin)
    {
        // With no skin in use, the present model stays on.
        if (skin is null) return;
        Log.Info("Change using: " + skin.ID);
        graphic.ChangeModel(skin.ModelTemplate);
    }

    void Animate()
    {
        if (!controller.IsActivated) return;
        // On a pet in mid-air, the avatar stays in Ride while the pet is told Falling.
        animator.ChangeState(ridingAnimal is null ? Gait : CharacterAnimationState.Ride);
        // Takes effect at once, without the easing that the avatar's own move value gets.
        ridingAnimal?.Animator.SetMoveSpeed(Effort);
        ridingAnimal?.Animator.ChangeState((int)Gait);
    }

    void Jump()
    {
        // A mounted avatar must not get this: it would set Falling, and the next Animate would
        // have to switch back to Ride.
        if (ridingAnimal is null) animator.Jump();
    }

    void Land(float fallVelocity)
    {
        // Landing would set Locomotion and so take a mounted avatar out of Ride.
        if (ridingAnimal is not null) return;
        // Hard is tested first, as a hard fall also passes the Normal test. With limits of -20 and
        // -8, a fall of -25 is Hard and -3 plays nothing.
        if (fallVelocity <= landHardVelocity) animator.Landing(LandingType.Hard);
        else if (fallVelocity <= landNormalVelocity) animator.Landing(LandingType.Normal);
    }

    void ReleaseAnimal()
    {
        // The avatar must leave the pet's seat before the pet is recycled, or it would go to the
        // pool with it. Without a pet, this only puts it back under this object at its normal
        // size.
        main.SitOn(Transform);
        ridingAnimal?.Recycle();
        ridingAnimal = null;
    }
}
