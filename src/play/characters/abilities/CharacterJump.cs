/*
 * Counts jumps in jumpCountVar and refuses more than maxJumpCount. Process clears the count on the
 * ground or a ladder before it reads the button, so a press there has the full number available.
 * Jump can also be called directly and applies the same limit, while the controller does the
 * actual take-off.
 */
namespace ToteTown.Play.Characters.Abilities;

/// <summary>Jumps by button, a limited number of times between landings, and pushes off ladders.</summary>
public sealed class CharacterJump : CharacterAbility
{
    public static readonly Signal OnJump = new();

    /// <summary>Carries the jumps made and the jumps allowed.</summary>
    public static readonly Signal<int, int> OnUpdateJumpCount = new();

    public static readonly Signal<int> OnUpdateMaxJumpCount = new();

    public int maxJumpCount;
    public float jumpForce;
    public float ladderForce;
    public LadderCheck? ladderCheck;

    readonly EventVariableYul<int> jumpCountVar = new(0);
    readonly InputAction jumpAction = InputActions.Find("Jump");

    public event Action? OnStartJump;

    public override string GroupID => GravityGroup;

    public override bool IsLock => false;

    public void SetMaxJump(int count)
    {
        maxJumpCount = count;
        OnUpdateMaxJumpCount.Raise(count);
    }

    public override void Process()
    {
        if (ladderCheck is { IsClimbingLadder: true }) jumpCountVar.Value = 0;
        // Leaving the ground without a jump costs nothing: with two allowed, both remain after
        // walking off an edge.
        if (controller.IsGrounded) jumpCountVar.Value = 0;
        if (jumpAction.WasPressed) Jump();
    }

    public void Jump()
    {
        if (!controller.IsActivated || jumpCountVar.Value >= maxJumpCount) return;
        // Added before the take-off, whose immediate move then already carries the character away
        // from the ladder.
        if (ladderCheck is { IsClimbingLadder: true })
            controller.AddEnvForce((ladderCheck.ladderNormal + Vector3.Up) * ladderForce);
        jumpCountVar.Value++;
        controller.Jump(jumpForce);
        OnStartJump?.Invoke();
        OnJump.Raise();
    }

    public override void OnProcessBlocked() => jumpCountVar.Value = 0;

    protected override void Init() => jumpCountVar.OnChangeValue += count => OnUpdateJumpCount.Raise(count, maxJumpCount);
}
