namespace ToteTown.Playtest;

/// <summary>Saves to start from, for <see cref="PlaythroughOptions.Prepare"/>.</summary>
public static class StartingSaves
{
    const int OpenSlots = 9;

    /// <summary>New, middling or rich, and in either world.</summary>
    public static void Any(RandomSequence dice)
    {
        float wealth = dice.Value;
        if (wealth > 0.3f) Veteran(dice, share: wealth > 0.6f ? 1 : 0.3f);
        Saves.OpenIn(dice.Value < 0.5f ? WorkerWorld.SceneName : EggWorld.SceneName);
    }

    /// <summary>Has some of everything, in both worlds.</summary>
    /// <param name="share">How far through the game, from 0 to 1.</param>
    public static void Veteran(RandomSequence dice, float share)
    {
        var eggWorld = new EggSave().WithMoney(Math.Pow(10, 15 * share)).Riding(Among(PetTable.All).ID);
        for (int i = 0; i < 8 * share; i++)
        {
            eggWorld.WithPet(Among(PetTable.All).ID, size: dice.Range(1f, 2f));
            if (i % 2 == 0) eggWorld.WithEgg(Among(EggTable.All).ID, age: dice.Range(0, 600));
        }

        Saves.SeatWorker(1, Among(WorkerTable.LuckyBoxes).ID);
        for (int slot = 2; slot <= OpenSlots * share; slot++)
            Saves.SeatWorker(slot, Among(WorkerTable.Kinds).ID, level: dice.Range(0, 20));
        foreach (var stat in new[] { StatTable.Speed, StatTable.Jump }) stat.Level = (int)(dice.Range(0, 70) * share);
        Store.SetInt("steal_count", OpenSlots);
        Saves.SetVideos(dice.Range(0, 20));

        T Among<T>(ListBaseData<T> table) where T : BaseData => table.Datas[(int)(dice.Value * share * table.Datas.Count)];
    }
}
