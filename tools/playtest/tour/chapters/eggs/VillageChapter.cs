/*
 * Photographs a yard that holds one egg of each kind in EggTable, then the village from the
 * ground, from the air and after dark. The player rides an owl throughout, so holding Space climbs
 * to the high viewpoints.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>A yard with one of every egg, the help, and the village from the green, from the air and by night.</summary>
sealed class VillageChapter : Chapter
{
    /// <summary>
    /// Aggregate threads one save through the egg table, adding an egg per entry, so a new kind
    /// joins by itself and the incubator count still matches.
    /// </summary>
    protected override PlaythroughOptions Options => new()
    {
        Prepare = () => EggTable.All.Datas.Aggregate(
            new EggSave().Riding("owl", 1.3f).WithPet("unicorn", 1.5f, WorkerQuality.Rainbow).WithPet("fox", 1.3f),
            (save, egg) => save.WithEgg(egg.ID, age: 300, maxSize: 1.3f)),
    };

    protected override void Play(Playthrough play)
    {
        var (home, green) = (VillagePlan.Yards[0].Position, VillagePlan.Green.Position);
        play.Start().Face(home).Wait(1).Screenshot("every-egg").Expect(play.Yard.incubators.Count == EggTable.All.Datas.Count);
        play.ReadTheHelp(about: "egg");
        play.WalkTo(green).Face(VillagePlan.Yards[3].Position).Screenshot("neighbours");
        play.WalkTo(VillagePlan.Gate.Position).Hold(1.6f, Key.Space).Face(home).Screenshot("from-the-air");
        play.Hold(2, Key.Space).Face(VillagePlan.Yards[3].Position).Screenshot("over-the-cliffs");

        // The cycle is ended before the walk, and the picture waits until dusk is over, so it
        // shows full night.
        DayTimeManager_Qex.Required.EndCycle();
        play.WalkTo(green + Vector3.Back * 14).Face(home).WaitOutTheDusk().Screenshot("night");
    }
}
