namespace ToteTown.Play.Characters.Player;

/// <summary>Gives the character its speed and jump from the stats, and a second jump while the jump booster lasts.</summary>
public class JumpModeStats : Component
{
    /// <summary>Used where there is no stat.</summary>
    public float baseJumpForce, baseSpeed;

    public required CharacterJump jumpAbility;
    public required CharacterMove3D moveAbility;
    public StatsListener_Qex? jumpStats;
    public StatsListener_Qex? speedStats;
    public required BoosterListener_Qex jumpBooster;

    protected virtual float JumpForce => jumpStats?.value ?? baseJumpForce;

    protected virtual float Speed => speedStats?.value ?? baseSpeed;

    protected override void OnFrame()
    {
        jumpAbility.jumpForce = JumpForce;
        jumpAbility.SetMaxJump(jumpBooster.IsUsing ? 2 : 1);
        moveAbility.SetSpeed(Speed);
    }
}
