namespace ToteTown.Play.Characters.Player;

/// <summary>Mounts and dismounts pets, and gives the avatar the speed and the view that go with its mount.</summary>
public sealed class PlayerRide_Qex : Component
{
    /// <summary>The growth beyond size 1 that doubles a pet's speed.</summary>
    const float GrowthToDouble = 3;

    public required PlayerAnimator_Qex animator;
    public required CharacterMove3D moveAbility;
    public required CharacterLookMove flyAbility;

    /// <summary>Lifts a flier over what it runs into, as fast as it flies, which outdoes a dive at any but the steepest.</summary>
    public CharacterMoveObstacle? liftAbility;
    public float walkSpeed;

    readonly InputAction rideAction = InputActions.Find("Ride");
    float rideSpeed;

    bool IsRiding => animator.ridingAnimal is not null;

    public static float SpeedOn(AnimalData_Qex kind, float size) => kind.Speed + Growth(size) * kind.Speed;

    /// <summary>Replaces the player's own camera distance by one that suits the pet's size.</summary>
    public void Ride(AnimalData_Qex data, float size, WorkerQuality quality)
    {
        if (data.GetSkin(quality) is not { } skin) return;
        rideSpeed = SpeedOn(data, size);
        animator.Ride(skin, data.Size * size);
        DataManagerVun_Qex.Required.FOVSeting = Growth(size) * 0.5f;
    }

    public void Dismount()
    {
        animator.Dismount();
        DataManagerVun_Qex.Required.FOVSeting = 0;
    }

    protected override void OnStart() => Toggle();

    protected override void OnFrame()
    {
        moveAbility.moveSpeed = flyAbility.moveSpeed = IsRiding ? rideSpeed : walkSpeed;
        if (liftAbility is not null)
        {
            liftAbility.Enabled = flyAbility.Enabled;
            liftAbility.upForce = rideSpeed;
        }
        if (rideAction.WasPressed) Toggle();
    }

    static float Growth(float size) => (size - 1) / GrowthToDouble;

    void Toggle()
    {
        if (IsRiding) Dismount();
        else if (AnimalHouseStorage_Qex.Required.GetSelectedRideAnimal() is { } pet) Ride(pet.Kind, pet.Size, pet.Quality);
        else AppManagerVun_Qex.Required.ShowNotify("please select a pet to ride!", 1);
    }
}
