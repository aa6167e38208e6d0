namespace ToteTown.Play.Characters.Player;

/// <summary>Ties the player's life to the character's abilities, and carries out bike rides, teleports and knock-backs.</summary>
public sealed class PlayerMovementController_Qex : Component
{
    const float StunSeconds = 1.5f;
    const float KnockedLooseSeconds = 4;

    static readonly Vector3 ParkingSpot = new(9999);

    public required HumanoidController humanoid;
    public required Transform root;
    public required CharacterRotator rotator;
    public required SimpleCharacterController controller;
    public required CharacterStand standAbility;
    public required CharacterJump jumpAbility;
    public required CharacterMoveForce moveForceAbility;
    public ItemStorageVun? collector;

    /// <summary>
    /// Said when a knock-back shakes loose all that was carried, which lies where the blow fell; a world without one says nothing.
    /// </summary>
    public string? knockedLooseNotice;

    /// <summary>A world without one has no bikes.</summary>
    public ITemplate<RecyclableObject>? bikeTemplate;

    readonly InputAction backAction = InputActions.Find("Back");
    RecyclableObject? spawnedBike;

    /// <summary>Thrown off the bike by a blow, and put back on it once up again.</summary>
    bool isThrownOff;

    public bool HasBike => spawnedBike is not null;

    public ControllableVehicle? vehicle { get; private set; }

    /// <summary>From a knock-back until the next landing.</summary>
    public bool IsKnockedOut { get; private set; }

    /// <summary>For a moment after the landing that ends a knock-back.</summary>
    public bool IsStunning { get; private set; }

    PlayerStats stats => field ??= Require<PlayerStats>();

    public void SpawnBike()
    {
        if (HasBike || bikeTemplate is null) return;
        var heading = humanoid.graphic.Transform.Rotation;
        spawnedBike = PoolObjects.Ins.Spawn(bikeTemplate, humanoid.Transform.Position, heading);
        spawnedBike.Transform.SetParent(root, keepWorldPose: true);
        vehicle = spawnedBike.Require<ControllableVehicle>();
        vehicle.SetRotation(heading);
        vehicle.AssignController(humanoid);
        TPSCameraTarget.Required.followPoint = vehicle.lookPoint;
    }

    public void DestroyBike()
    {
        if (spawnedBike is null) return;
        TPSCameraTarget.Required.followPoint = humanoid.lookPoint;
        vehicle?.RemoveController();
        spawnedBike.Recycle();
        (spawnedBike, vehicle) = (null, null);
    }

    public void GoBack()
    {
        if (WorldLoader_Qex.Required.worldManager is { IsDestroyed: false } world) SetPosition(world.GetStartPoint());
    }

    public void SetPosition(Transform point) => SetPosition(point.Position, point.Rotation);

    public void SetPosition(Vector3 position, Quaternion rotation)
    {
        if (vehicle is null)
        {
            Put(position, rotation);
            rotator.SetRotation(rotation);
        }
        else
        {
            vehicle.SetPosition(position);
            vehicle.SetRotation(rotation);
        }
        TPSCameraTarget.Required.ResetAngle();
    }

    public void KnockOut(Vector3 direction, float jumpForce, float moveSpeed)
    {
        if (stats.IsUsingShield) return;

        // A seated character cannot land, so the blow would be saved up until the ride ends.
        isThrownOff |= HasBike;
        DestroyBike();
        (moveForceAbility.direction, moveForceAbility.moveSpeed) = (direction.Flat, moveSpeed);
        bool wasCarrying = collector is { IsCarrying: true };
        collector?.TryDrop();
        if (wasCarrying && collector is { IsCarrying: false } && knockedLooseNotice is { } notice)
            AppManagerVun_Qex.Required.ShowNotify(notice, KnockedLooseSeconds);
        controller.Jump(jumpForce);

        // Switched on at once, or a frame of flight would cancel the throw.
        IsKnockedOut = moveForceAbility.Enabled = true;
    }

    protected override void OnStart()
    {
        WorldLoader_Qex.OnLoadWorldStart.Listen(this, Park);
        WorldLoader_Qex.OnLoadedNewWorld.Listen(this, controller.Active);
        TPSCameraTarget.Required.followPoint = humanoid.lookPoint;
        controller.OnEnterGround += (_, _) => Land();
    }

    protected override void OnFrame()
    {
        bool isDown = !stats.IsAlive || IsStunning;
        standAbility.Enabled = isDown;
        jumpAbility.Enabled = !isDown && !IsKnockedOut;
        moveForceAbility.Enabled = IsKnockedOut;
        if (!stats.IsAlive) StayOff();
        if (Keyboard.IsHeld(Key.E) && Keyboard.WasPressed(Key.Digit1)) DestroyBike();
        if (Keyboard.IsHeld(Key.E) && Keyboard.WasPressed(Key.Digit2)) SpawnBike();
        if (backAction.WasPressed) GoBack();
    }

    /// <summary>
    /// Sets the avatar down, which ends a knock-back as a landing does: one that came in the same frame has not left the
    /// ground yet, and would never land.
    /// </summary>
    void Put(Vector3 position, Quaternion rotation)
    {
        controller.GetAbility<CharacterClimb>()?.LetGo();
        controller.SetPosition(position, rotation);
        Land();
    }

    void Land()
    {
        if (!IsKnockedOut) return;
        moveForceAbility.direction = Vector3.Zero;
        (IsKnockedOut, IsStunning) = (false, true);
        Tween.After(StunSeconds, GetUp).Unscaled().OwnedBy(this);
    }

    void GetUp()
    {
        IsStunning = false;

        // Only on the ground: a rider seated in the air by a later blow would never land.
        if (!isThrownOff || IsKnockedOut || !stats.IsAlive) return;
        isThrownOff = false;
        SpawnBike();
    }

    /// <summary>A death or a change of world ends the ride for good.</summary>
    void StayOff()
    {
        isThrownOff = false;
        DestroyBike();
    }

    /// <summary>Out of every zone's reach while the old world runs its last second.</summary>
    void Park()
    {
        StayOff();
        Put(ParkingSpot, Quaternion.Identity);
        controller.Deactive();
        controller.BackToRoot();
    }
}
