namespace ToteTown.Play.Game;

/// <summary>Kills the player who enters it.</summary>
public sealed class TrapTrigger_Qex : Component, IEntityEnter
{
    /// <summary>So that a trap which is switched on around the avatar does not fire at once.</summary>
    const float ArmingSeconds = 0.01f;

    public bool ignoreShield;

    /// <summary>What the player is told of it when it kills, as "SPLASH!" or "Ouch, spikes!".</summary>
    public string? cause;

    double timeSpawn;

    public void OnEntityEnter(SceneObject entity)
    {
        if (Clock.Time - timeSpawn >= ArmingSeconds) entity.Get<PlayerStats>()?.Die(ignoreShield, cause);
    }

    protected override void OnEnable() => timeSpawn = Clock.Time;
}
