namespace ToteTown.Play.Characters.Player;

/// <summary>The player's life, and the zones that the player stands in. Hazards find it on the character.</summary>
public sealed class PlayerStats : Component
{
    const float ReviveSeconds = 2;

    public required PlayerMovementController_Qex movement;

    /// <summary>Emptied on death.</summary>
    public ItemStorageVun? collector;

    public bool IsAlive { get; private set; } = true;

    public int VipZoneCount { get; set; }

    public bool InHomeZone { get; set; }

    public void Die(bool ignoreShield)
    {
        if (IsAlive) Fall();
    }

    public void KnockOut(Vector3 direction, float jumpForce, float moveSpeed)
    {
        if (VipZoneCount <= 0) movement.KnockOut(direction, jumpForce, moveSpeed);
    }

    public void Revive() => IsAlive = true;

    public void ToggleShield(bool active) => Log.Info($"Toggle shield: ;{active}");

    protected override void OnStart()
    {
        ToggleShield(false);
        WorldLoader_Qex.OnLoadWorldStart.Listen(this, () => (VipZoneCount, InHomeZone) = (0, false));
    }

    void Fall()
    {
        collector?.TryDrop();
        IsAlive = false;
        Tween.After(ReviveSeconds, WakeAtHome).Unscaled().OwnedBy(this);
    }

    void WakeAtHome()
    {
        movement.GoBack();
        Revive();
    }
}
