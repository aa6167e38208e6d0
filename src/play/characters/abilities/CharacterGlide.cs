namespace ToteTown.Play.Characters.Abilities;

/// <summary>Slows a fall while the jump button is held, for a limited time between landings. It belongs after gravity.</summary>
public sealed class CharacterGlide : CharacterAbility
{
    /// <summary>Carries the seconds glided and the seconds allowed.</summary>
    public static readonly Signal<float, float> OnUpdateGlideTime = new();

    public float maxTime = 2;
    public float glideGravity = -2;

    readonly InputAction jumpAction = InputActions.Find("Jump");
    float timeGlide;

    public bool IsGliding { get; private set; }

    public float GlidingFill => Math.Max(maxTime - timeGlide, 0) / maxTime;

    public override string GroupID => GravityGroup;

    public override bool IsLock => IsGliding;

    public override void Process()
    {
        if (controller.IsGrounded)
        {
            timeGlide = 0;
            return;
        }

        IsGliding = timeGlide <= maxTime && jumpAction.IsHeld && controller.Velocity.Y < glideGravity;
        if (IsGliding)
        {
            timeGlide += Clock.Delta;
            controller.fallVelocity = glideGravity;
        }
        OnUpdateGlideTime.Raise(timeGlide, maxTime);
    }
}
