namespace ToteTown.Play.Characters.Abilities;

/// <summary>The transforms that free flight steers by, going forward and going back.</summary>
public sealed class LookMoveContainer : Singleton<LookMoveContainer>
{
    public required Transform lookTarget;
    public required Transform backwardTarget;
}
