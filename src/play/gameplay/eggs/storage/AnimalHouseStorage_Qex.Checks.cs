/*
 * Logs a term, a sum and a reachable level of the luck price sequence, for values set in the
 * fields.
 */
using static ToteTown.Play.Gameplay.Eggs.SequenceBigNumberCalculator;

namespace ToteTown.Play.Gameplay.Eggs;

// For a developer who is tuning the price of luck.
public sealed partial class AnimalHouseStorage_Qex
{
    public int testN, i, j;
    public BigNumber testMoney;

    public void RunChecks()
    {
        CheckTerm();
        CheckSum();
        CheckReach();
    }

    void CheckTerm() => Log.Info($"Term {testN}: {GetSequenceValue(testN)}");

    void CheckSum() => Log.Info($"Sum from {i} to {j}: {GetSequenceSumFast(i, j)}");

    /// <summary>
    /// Here testN is the first term paid for: from 0 with 20 the result is 1, as 5 + 15 = 20.
    /// </summary>
    void CheckReach() => Log.Info($"Highest level from {testN} with {testMoney}: {GetMaxLevelWithBudget(testN, testMoney)}");
}
