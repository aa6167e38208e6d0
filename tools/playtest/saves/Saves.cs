namespace ToteTown.Playtest;

/// <summary>Fills the store, in <see cref="PlaythroughOptions.Prepare"/>. For pets, see <see cref="EggSave"/>.</summary>
public static class Saves
{
    public static void OpenIn(string world) => Store.SetString("selected_mode_id", world);

    public static void SetCash(double amount) => Store.SetBigNumber("money_cash", new(amount));

    /// <summary>The videos that have been watched and not yet spent.</summary>
    public static void SetVideos(int count) => Store.SetInt("unlock_watch_count", count);

    public static void SkipWorkerLessons()
    {
        Store.SetBool("complete_steal_tut_workers", true);
        Store.SetBool("completed_collect_money_tutorial_workers", true);
        Store.SetBool("completed_lock_house_tutorial", true);
        Store.SetInt("steal_count", 3);
    }

    /// <param name="slot">Counted from 1.</param>
    public static void SeatWorker(int slot, string id, int level = 0)
    {
        Store.SetString($"slot_worker_id_workers_{slot}", id);
        Store.SetInt($"slot_level_workers_{slot}", level);
        Store.SetBool($"slot_locked_workers_{slot}", false);
    }

    /// <summary>Slot by slot, these make a house of many kinds and qualities.</summary>
    public static void SeatAssortedWorker(int slot)
    {
        var variants = WorkerTable.Kinds.Datas[slot * 7 % WorkerTable.Kinds.Datas.Count].AllWorkers();
        SeatWorker(slot, variants[slot % 2 == 0 ? 3 : slot % variants.Count].ID, level: slot);
    }
}
