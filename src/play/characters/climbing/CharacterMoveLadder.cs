namespace ToteTown.Play.Characters.Climbing;

/// <summary>Holds the character against a ladder and moves it sideways along it.</summary>
public sealed class CharacterMoveLadder : CharacterMoveBase
{
    public required LadderCheck ladderCheck;

    public override bool IsValid => ladderCheck.IsClimbingLadder && !controller.IsGrounded;

    public override Vector3 GetMoveVelocity() =>
        Vector3.Cross(ladderCheck.ladderNormal, Vector3.Up).Normalized * controller.MoveInput.X - ladderCheck.ladderNormal;
}
