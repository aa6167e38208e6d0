namespace ToteTown.Play.Characters.Abilities;

/// <summary>Carries the character in one direction, whatever the player asks.</summary>
public sealed class CharacterMoveForce : CharacterMoveBase
{
    public Vector3 direction;

    public override bool IsValid => true;

    public override Vector3 GetMoveVelocity() => direction.Normalized;
}
