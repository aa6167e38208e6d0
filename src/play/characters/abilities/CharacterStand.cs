/*
 * Gives a zero velocity at any speed; being valid, it locks its group.
 */
namespace ToteTown.Play.Characters.Abilities;

/// <summary>Holds the character still.</summary>
public sealed class CharacterStand : CharacterMoveBase
{
    public override bool IsValid => true;

    public override Vector3 GetMoveVelocity() => Vector3.Zero;
}
