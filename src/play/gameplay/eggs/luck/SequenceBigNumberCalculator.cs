namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>The prices of egg luck: 5, 15, 25, 35, 45, 115, 185, ... Each group of five terms takes a longer step.</summary>
public static class SequenceBigNumberCalculator
{
    public const int FIRST_TERM = 5;
    public const int INITIAL_STEP = 10;
    public const int GROUP_SIZE = 5;
    public const int STEP_INCREASE = 60;

    const long HighestIndex = 1_000_000_000_000_000_000;

    public static BigNumber GetSequenceValue(long n)
    {
        if (n < 0) throw new ArgumentException("n phải lớn hơn hoặc bằng 0");
        var (group, place) = Math.DivRem(n, GROUP_SIZE);
        return new(FirstOf(group) + place * StepOf(group));
    }

    /// <summary>The terms 0 to <paramref name="n"/> added up.</summary>
    public static BigNumber GetSumUpTo(long n) => new(SumUpTo(n));

    /// <summary>The terms <paramref name="i"/> to <paramref name="j"/> added up, both included.</summary>
    public static BigNumber GetSequenceSumFast(long i, long j) => i < 0 || j < i
        ? throw new ArgumentException("Điều kiện không hợp lệ: i phải >= 0 và j >= i.")
        : new(SumUpTo(j) - SumUpTo(i - 1));

    /// <summary>The last term that the budget covers, paying for every one from <paramref name="currentLevel"/> on.</summary>
    public static long GetMaxLevelWithBudget(long currentLevel, BigNumber budget)
    {
        if (budget < GetSequenceValue(currentLevel)) return currentLevel - 1;
        var (low, high) = (currentLevel, HighestIndex);
        while (low <= high)
        {
            long middle = low + (high - low) / 2;
            if (GetSequenceSumFast(currentLevel, middle) <= budget) low = middle + 1;
            else high = middle - 1;
        }
        return low - 1;
    }

    // A double has the range for every index, and keeps whole prices whole where a big number's thousands would not.
    static double SumUpTo(long n)
    {
        if (n < 0) return 0;
        double groups = n / GROUP_SIZE, terms = n % GROUP_SIZE + 1;
        double wholeGroups = 125 * groups + 200 * groups * (groups - 1) + 125 * (groups - 1) * groups * (2 * groups - 1);
        return wholeGroups + terms * FirstOf(groups) + terms * (terms - 1) / 2 * StepOf(groups);
    }

    static double FirstOf(double group) =>
        FIRST_TERM + group * (GROUP_SIZE * INITIAL_STEP + STEP_INCREASE) + GROUP_SIZE * STEP_INCREASE * group * (group - 1) / 2;

    static double StepOf(double group) => INITIAL_STEP + group * STEP_INCREASE;
}
