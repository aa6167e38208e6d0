namespace ToteTown.Play.Characters;

/// <summary>The tuning that characters share.</summary>
public sealed class CharacterConfigs
{
    /// <summary>How fast the environment force dies away, in units a second.</summary>
    public float EnvForceReduceSpeed;

    /// <summary>With <see cref="NoSlipDistance"/>, tunes a slip off edges; the capsule's round foot does without it.</summary>
    public float EdgeFallFactor;

    public float NoSlipDistance;
}
