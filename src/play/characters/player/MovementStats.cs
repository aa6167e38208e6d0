namespace ToteTown.Play.Characters.Player;

/// <summary>As its base, but the booster also jumps higher, and the pace at home is the base one, for easy steering.</summary>
public sealed class MovementStats : JumpModeStats
{
    /// <summary>The jump force that the booster adds.</summary>
    public float jumpCoilValue;

    public required PlayerStats playerStats;

    protected override float JumpForce => playerStats.InHomeZone || jumpStats is null
        ? baseJumpForce
        : jumpStats.value + (jumpBooster.IsUsing ? jumpCoilValue : 0);

    protected override float Speed => playerStats.InHomeZone ? baseSpeed : base.Speed;
}
