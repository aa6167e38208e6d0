namespace ToteTown.Play.Characters.Player;

/// <summary>The player's life, and the zones that the player stands in. Hazards find it on the character.</summary>
public sealed class PlayerStats : Component
{
    const float ReviveSeconds = 2;

    /// <summary>Said after what happened, so that a lost trip is never a mystery.</summary>
    const string GoingHome = "Back home you go!";

    /// <summary>For a death that has no words of its own.</summary>
    const string Mishap = "Ouch!";

    /// <summary>The bubble.</summary>
    public required SceneObject shield;

    public required BoosterListener_Qex shieldListener;
    public required PlayerMovementController_Qex movement;

    /// <summary>Emptied on death.</summary>
    public ItemStorageVun? collector;

    bool showingShield;

    public bool IsAlive { get; private set; } = true;

    public int VipZoneCount { get; set; }

    public bool InHomeZone { get; set; }

    public bool IsUsingShield => shieldListener.IsUsing;

    /// <param name="cause">What the player is told, before being taken home.</param>
    public void Die(bool ignoreShield, string? cause = null)
    {
        if (!IsAlive || showingShield) return;
        if (ignoreShield) Fall(cause);
        else if (!IsUsingShield) OfferShield(unlessTaken: () => Fall(cause));
    }

    public void KnockOut(Vector3 direction, float jumpForce, float moveSpeed)
    {
        if (VipZoneCount > 0 || showingShield || IsUsingShield) return;
        OfferShield(unlessTaken: () => movement.KnockOut(direction, jumpForce, moveSpeed));
    }

    public void Revive() => IsAlive = true;

    public void ToggleShield(bool active) => Log.Info($"Toggle shield: ;{active}");

    protected override void OnStart()
    {
        ToggleShield(false);
        WorldLoader_Qex.OnLoadWorldStart.Listen(this, () => (VipZoneCount, InHomeZone) = (0, false));
    }

    protected override void OnFrame() => shield.SetActive(IsUsingShield);

    void OfferShield(Action unlessTaken)
    {
        showingShield = true;
        BoosterManagerVun_Qex.Required.ShowShield(isTaken =>
        {
            showingShield = false;
            if (!isTaken) unlessTaken();
        });
    }

    void Fall(string? cause)
    {
        collector?.TryDrop();
        IsAlive = false;

        // Up until a moment after the player is home, to be read there too.
        AppManagerVun_Qex.Required.ShowNotify($"{cause ?? Mishap} {GoingHome}", ReviveSeconds + 1);
        Tween.After(ReviveSeconds, WakeAtHome).Unscaled().OwnedBy(this);
    }

    void WakeAtHome()
    {
        movement.GoBack();
        Revive();
    }
}
