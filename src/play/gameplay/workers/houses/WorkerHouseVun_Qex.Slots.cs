/*
 * Answers which slots are free, used or stealable, and adds up income and money over the used
 * ones. Each answer is worked out from the slots list at the call, so nothing here can go stale.
 */
namespace ToteTown.Play.Gameplay.Workers;

// Questions about the slots and the money on their pads.
public sealed partial class WorkerHouseVun_Qex
{
    public bool HasAvailableSlot() => GetAvailableSlot() is not null;

    public bool HasWorker() => slots.Exists(static slot => slot.HasWorker);

    public int AvailableCount() => slots.Count(static slot => slot.CanGetWorker);

    /// <summary>
    /// The first free one in seating order, or null when no slot can take a worker.
    /// </summary>
    public WorkerSlotVun_Qex? GetAvailableSlot() => slots.Find(static slot => slot.CanGetWorker);

    public List<WorkerSlotVun_Qex> GetAvailableSlots() => slots.FindAll(static slot => slot.CanGetWorker);

    public List<WorkerSlotVun_Qex> GetUsingSlots() => slots.FindAll(static slot => slot.HasWorker);

    public List<WorkerSlotVun_Qex> GetStealableSlots() => slots.FindAll(static slot => slot.Stealable);

    /// <summary>
    /// Null in a house without workers. Levels play no part, as only base incomes are compared.
    /// </summary>
    public WorkerSlotVun_Qex? GetCheapestSlot() => GetUsingSlots().MinBy(BaseIncomeOf);

    public BigNumber GetTotalIncome() => SumOverUsedSlots(BaseIncomeOf);

    public BigNumber GetMoneyEarned() => SumOverUsedSlots(static slot => slot.GetMoneyEarned());

    public void ClearMoney()
    {
        foreach (var slot in slots) slot.ClearMoney();
    }

    static BigNumber BaseIncomeOf(WorkerSlotVun_Qex slot) => slot.worker?.Data.Income ?? BigNumber.Zero;

    BigNumber SumOverUsedSlots(Func<WorkerSlotVun_Qex, BigNumber> amountOf)
    {
        var sum = BigNumber.Zero;
        foreach (var slot in slots)
        {
            // Money on the pad of a slot without a worker is left out of the sum, though
            // ClearMoney wipes it too.
            if (slot.HasWorker) sum += amountOf(slot);
        }
        return sum;
    }
}
