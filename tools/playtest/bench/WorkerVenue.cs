/*
 * Fills the worker world's save and multiplies what stands in it, for Venue to look for the view
 * with the most triangles. FillHouse writes straight to the saves, Standpoints names the places to
 * look from, and the two Add methods do the copying that Multiply asks for.
 */
namespace ToteTown.Playtest.Bench;

/// <summary>Both floors of the house seated, mostly with workers that have a finish and an aura.</summary>
sealed class WorkerVenue : Venue
{
    const int Slots = 20;

    public override string World => WorkerWorld.SceneName;

    public override void FillHouse()
    {
        Saves.SkipWorkerLessons();
        Saves.SetCash(1e9);
        Store.SetBool("floor_unlocked_workers_upper", true);
        for (int slot = 1; slot <= Slots; slot++) Saves.SeatAssortedWorker(slot);
    }

    /// <summary>
    /// The first three move with the house and the last four are fixed points on the world's Z
    /// axis. Seven standpoints with twelve headings each make 84 views to try.
    /// </summary>
    protected override IEnumerable<Vector3> Standpoints(Playthrough play) =>
    [
        play.Home.StartPoint.Position, play.Home.slots[^1].moneyProducer.Transform.Position,
        play.Home.Transform.TransformPoint(new(0, 0, 17)), new(0, 0, -30), new(0, 0, -12), new(0, 0, 12), new(0, 0, 38),
    ];

    protected override void AddBots(Passersby bots) => PlazaBots.Enlist(bots);

    protected override void AddPawns(Playthrough play, Vector3[] offsets)
    {
        // Pairs every worker with every offset: three workers and Multiply's three offsets for
        // times = 4 give nine copies.
        foreach (var (worker, offset) in Scene.FindAll<WorkerVun_Qex>().SelectMany(_ => offsets, ValueTuple.Create))
        {
            var copy = WorkerManager_Qex.Required.SpawnPawn(play.Home.Transform);
            copy.Transform.SetPose(worker.Transform.Position + offset, worker.Transform.Rotation);
            copy.SetData(worker.Data, worker.Level);
            copy.SetCollected(worker.BeCollected);
            copy.SetSteal(worker.BeStealed);
        }
    }
}
