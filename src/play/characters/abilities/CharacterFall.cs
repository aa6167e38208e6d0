/*
 * Lowers fallVelocity by gravity down to minVelocity, or holds it at the resting speed on the
 * ground; testing IsJumping spares a fresh jump while IsGrounded is still true.
 */
namespace ToteTown.Play.Characters.Abilities;

/// <summary>Gravity.</summary>
public sealed class CharacterFall : CharacterAbility
{
    public float gravity;
    public float minVelocity;

    public override string GroupID => GravityGroup;

    public override bool IsLock => false;

    public override void Process() =>
        controller.fallVelocity = controller is { IsGrounded: true, IsJumping: false, nearGround: true }
            ? SimpleCharacterController.RestingFallVelocity
            : Math.Max(controller.fallVelocity - gravity * Clock.Delta, minVelocity);
}
