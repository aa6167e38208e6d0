namespace ToteTown.Play.Game;

/// <summary>A rebirth as a record to own. Income follows <see cref="RebirthData_Pim"/> instead.</summary>
public sealed class RebirthData_Qex : LockedFeatureData
{
    public static readonly Signal OnClaimed = new();

    public void Claim()
    {
        Own();
        OnClaimed.Raise();
    }
}
