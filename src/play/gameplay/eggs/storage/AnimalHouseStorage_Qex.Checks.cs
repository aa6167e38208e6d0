namespace ToteTown.Play.Gameplay.Eggs;

// For looking into the luck prices from a debugger: set the inputs, run a check, and read the log.
public sealed partial class AnimalHouseStorage_Qex
{
    public int testN, i, j;
    public BigNumber testMoney;

    internal void CheckTerm() => Log.Info($"{SequenceBigNumberCalculator.GetSequenceValue(testN)}");

    internal void CheckSum() => Log.Info($"{SequenceBigNumberCalculator.GetSequenceSumFast(i, j)}");

    internal void CheckAffordableLevel() => Log.Info($"{SequenceBigNumberCalculator.GetMaxLevelWithBudget(testN, testMoney)}");
}
