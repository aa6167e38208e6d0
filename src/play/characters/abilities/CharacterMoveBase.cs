namespace ToteTown.Play.Characters.Abilities;

/// <summary>A way of moving over the ground. The first valid one of a character's is the one that counts.</summary>
public abstract class CharacterMoveBase : CharacterAbility
{
    public float moveSpeed;

    public override string GroupID => MovementGroup;

    public override bool IsLock => IsValid;

    public abstract bool IsValid { get; }

    /// <summary>At a speed of 1.</summary>
    public abstract Vector3 GetMoveVelocity();

    public void SetSpeed(float speed) => moveSpeed = speed;

    public override void Process()
    {
        if (IsValid) controller.UpdateMoveVelocity(GetMoveVelocity() * moveSpeed);
    }
}
