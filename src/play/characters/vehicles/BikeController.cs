namespace ToteTown.Play.Characters.Vehicles;

/// <summary>Steers a bike by the joystick, as the camera sees it, and makes it jump.</summary>
public sealed class BikeController : ControllableVehicle
{
    const int RidingLayer = 1;

    public required PhysicVehicle physicController;
    public float jumpForce;

    /// <summary>The jumps allowed before a landing.</summary>
    public int maxJumpCount;

    readonly InputAction jumpAction = InputActions.Find("Jump");
    Transform? lookDir;
    int jumpCount;

    public event Action? OnJump;

    public override void SetPosition(Vector3 position) => physicController.SetPosition(position);

    public override void SetRotation(Quaternion rotation) => physicController.SetRotation(rotation);

    public override void AssignController(HumanoidController humanoid)
    {
        base.AssignController(humanoid);
        ChangeAnimator(humanoid.graphic.Model?.animator);
        humanoid.graphic.Model?.animator.SetLayerWeight(RidingLayer, 1);
    }

    /// <summary>The rider walks on with the same model, which a bike that goes back to the pool must not keep posing.</summary>
    public override void OnRemovedController() => ChangeAnimator(null);

    public override void ChangeAnimator(Animator? riderAnimator) => animator.SetAnimator(riderAnimator);

    public void Move(Vector2 input)
    {
        if (!lookDir.Exists()) return;
        physicController.SetDirection(Quaternion.Euler(0, lookDir.EulerAngles.Y, 0) * new Vector3(input.X, 0, input.Y));
    }

    // The pool outlives worlds, and each world has a camera of its own.
    protected override void OnEnable() => (lookDir, jumpCount) = (Camera.Main?.Transform, 0);

    protected override void OnDisable() => lookDir = null;

    protected override void OnStart() => ControlPositionJoyStick.OnChangeMoveInput.Listen(this, Move);

    protected override void OnFrame()
    {
        if (jumpAction.WasPressed && jumpCount < maxJumpCount)
        {
            jumpCount++;
            physicController.Jump(jumpForce);
            OnJump?.Invoke();
        }
        if (physicController is { isGrounded: true, IsJumping: false }) jumpCount = 0;
    }
}
