/*
 * Replaces the fall velocity with the forward input while the ladder check holds, and resets it
 * once on leaving.
 */
namespace ToteTown.Play.Characters.Climbing;

/// <summary>On a ladder, turns forward and back into up and down.</summary>
public sealed class CharacterClimbLadder : CharacterAbility
{
    public float climbSpeed;
    public required LadderCheck ladderCheck;

    bool lastState;

    public override string GroupID => GravityGroup;

    public override bool IsLock => ladderCheck.IsClimbingLadder;

    public override void Process()
    {
        if (ladderCheck.IsClimbingLadder) controller.fallVelocity = controller.MoveInput.Y * climbSpeed;
        else if (lastState) controller.fallVelocity = SimpleCharacterController.RestingFallVelocity;
        // Stored last, because the branch above needs the previous call's state to notice leaving.
        lastState = ladderCheck.IsClimbingLadder;
    }
}
