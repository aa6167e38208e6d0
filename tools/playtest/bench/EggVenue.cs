/*
 * Supplies the egg world for the bench. FillHouse writes the save that the playthrough is prepared
 * with, while the other overrides serve the running scene with places to look from and extra
 * characters. AddPawns copies what already stands there, so it depends on the house having been
 * filled and loaded.
 */
namespace ToteTown.Playtest.Bench;

/// <summary>Every pen bought and filled, a mount, and an egg of every kind in the nests.</summary>
sealed class EggVenue : Venue
{
    const int Pens = 12;

    public override string World => EggWorld.SceneName;

    public override void FillHouse()
    {
        var (save, kinds) = (new EggSave().PastTheLessons().WithMoney(1e9).Riding("puppy"), PetTable.All.Datas);
        Store.SetInt("animal_house_slot_count" + PetTable.StorageId, Pens);
        // Takes every second kind from the end of the table: pen 1 the last, pen 12 the 23rd from
        // last, so the table needs at least 23. Qualities cycle through 1, 2, 3, 0.
        for (int pen = 1; pen <= Pens; pen++) save.WithPet(kinds[^(2 * pen - 1)].ID, size: 1.5f, (WorkerQuality)(pen % 4));
        foreach (var egg in EggTable.All.Datas) save.WithEgg(egg.ID);
    }

    protected override IEnumerable<Vector3> Standpoints(Playthrough play) =>
        [play.Yard.Transform.Position, new(0, 0, -13), new(14, 0, 2), new(0, 0, 17), new(0, 0, 36)];

    protected override void AddBots(Passersby bots) => VillageBots.Enlist(bots);

    protected override void AddPawns(Playthrough play, Vector3[] offsets)
    {
        // Listed before anything is spawned, so that copies are not copied in turn. The loop below
        // strikes out the pens' animals, leaving the eggs for the last loop.
        var pawns = Scene.FindAll<AnimalWorker_Qex>();
        foreach (var yard in play.EggWorld.houses)
        {
            // Pairs each pen with each offset, so 12 pens and 3 offsets give 36 copies. The pairs
            // are drawn while yard.animals is still being read, hence addToList: false.
            foreach (var (pen, offset) in yard.animals.SelectMany(_ => offsets, ValueTuple.Create))
            {
                pawns.Remove(pen.worker!);
                yard.SpawnAnimal(pen.SaveData, pen.Transform.Position + offset, pen.isOwnByPlayer, addToList: false);
            }
        }

        foreach (var (egg, offset) in pawns.SelectMany(_ => offsets, ValueTuple.Create))
        {
            var copy = PoolObjects.Ins.Spawn(StealEggManager_Qex.Required.workerTemplate, egg.Transform.Position + offset);
            copy.SetData(egg.Data, egg.Quality);
            copy.SetSize(egg.currentSize);
        }
    }
}
