/*
 * Holds plain public numbers for landing, movement, attack and theft, with no check on their
 * range.
 */
namespace ToteTown.Play.Characters.Player;

/// <summary>A record of player tuning that content may hold. No behaviour reads it.</summary>
public sealed class PlayerConfigVun
{
    public float HardLandingVelocity;
    public float NormalLandingVelocity;
    public float SpeedUpGravity;
    public float JumpForce;
    /// <summary>
    /// These speeds start at their initialisers until something sets them; a float here without an
    /// initialiser starts at zero.
    /// </summary>
    public float BaseMoveSpeed = 5;
    public float ReturnSpeed = 5;
    public float FlySpeed = 5;
    public float ActionMoveSpeed = 5;
    public float BoostSpeedValue = 10;
    public float CarrySpeedPercent;
    public float SpeedUpAnimatorSpeed;
    public float AttackRange;
    public LayerMask AttackLayer;
    public float KnockBackForce;
    public float KnockJumpFoce;
    public float StealHouseSpeed;
}
