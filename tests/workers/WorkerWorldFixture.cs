namespace ToteTown.Tests.Workers;

/// <summary>The real worker world, launched on a prepared save, with ads that pay at once and no long walks.</summary>
public abstract class WorkerWorldFixture : GameFixture
{
    protected WorkerSlotVun_Qex FirstSlot => Play.Home.slots[0];

    protected WorkerCollectorVun Carrier => Play.Player.collector!;

    protected void Launch(Action? prepare = null, bool withRealAds = false)
    {
        MemoryFolder files = new();
        if (!withRealAds) files.Write("settings.json", """{"ads":{"isCheating":true}}""");
        Launch(new PlaythroughOptions { Files = files, Prepare = prepare });
    }

    protected void GoTo(Vector3 point) => Play.Teleport(point).Step(5);

    protected void GoTo(Component place) => GoTo(place.Transform.Position);

    protected void GoOutside() => GoTo(new Vector3(0, 0, -12));

    protected void Press<T>(WorldButtonPointVun_Qex<T> button) where T : FollowTransformButtonVun_Qex
    {
        GoTo(button);
        Play.Use(button).Step(3);
    }

    /// <summary>A free worker of the meadow's, moved to the player's feet.</summary>
    protected WorkerVun_Qex FreeWorker(string id = "baker", float life = 60)
    {
        Play.Meadow.cheatSpawnWorkers.Add(WorkerTable.Get(id));
        var pawn = Play.Meadow.SpawnWorker(life);
        pawn.Transform.Position = Play.Feet;
        return pawn;
    }

    protected WorkerVun_Qex TakeFrom(WorkerSlotVun_Qex botSlot)
    {
        DataManagerVun_Qex.Required.WatchCount = botSlot.stealButton.total;
        Press(botSlot.stealButton);
        return Play.Carried[^1];
    }
}
