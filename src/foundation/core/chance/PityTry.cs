namespace ToteTown.Foundation.Core.Chance;

/// <summary>Counts the draws in a row that missed an entry.</summary>
public sealed class PityTry
{
    public int MaxTry;

    int tryCount;

    public void Success() => tryCount = 0;

    public void Fail() => tryCount++;

    public bool Try(Func<bool> predicate)
    {
        bool succeeded = predicate();
        if (succeeded) Success();
        else Fail();
        return succeeded;
    }

    /// <summary>Whether the entry is due. A true answer starts the count afresh.</summary>
    public bool CheckMax()
    {
        if (tryCount < MaxTry) return false;
        Success();
        return true;
    }
}
