namespace ToteTown.Play.Game;

/// <summary>The ladder of rebirths: row 0 is the state before the first, row i the state after i of them.</summary>
public sealed class RebirthData_Pim : BaseData
{
    public const string rebirth_level = "rebirth_level";

    public static readonly Signal<int> OnChangeRebirth = new();

    public required List<RebirthLevel> Rebirths;

    /// <summary>As stored, so it may lie off the ladder: look rows up by <see cref="CurrentIndex"/>.</summary>
    public static int RebirthIndex
    {
        get => Store.GetInt(rebirth_level, 0);
        set
        {
            Store.SetInt(rebirth_level, value);
            OnChangeRebirth.Raise(value);
        }
    }

    /// <summary>The player's row. A stored index past the ladder counts as its top.</summary>
    public int CurrentIndex => Math.Clamp(RebirthIndex, 0, Rebirths.Count - 1);

    public RebirthLevel? GetRebirthLevel(int index) => Row(index, "Invalid currentLevelIndex: ");

    /// <summary>Null at the top, which is no error.</summary>
    public RebirthLevel? NextRebirthLevel(int index) => IsMaxLevel(index) ? null : Row(index + 1, "Invalid nextIndex: ");

    public bool IsMaxLevel(int index) => index >= Rebirths.Count - 1;

    RebirthLevel? Row(int index, string complaint)
    {
        if (index >= 0 && index < Rebirths.Count) return Rebirths[index];
        Log.Error(complaint + index);
        return null;
    }
}

/// <param name="MoneyMult">The income multiplier while this row is current.</param>
/// <param name="RequireMoney">The money needed to reach this row from the one before.</param>
public sealed record RebirthLevel(int ID, float MoneyMult, BigNumber RequireMoney);
