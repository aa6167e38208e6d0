namespace ToteTown.Playtest;

/// <summary>The errands of the worker world.</summary>
public static class WorkerErrands
{
    /// <summary>The seconds that a worker must have left to be worth walking to.</summary>
    const float TimeToGetThere = 25;

    extension(Playthrough play)
    {
        public WorkerHouseVun_Qex Home => StealManager_Qex.Required.World.PlayerHouse;

        public List<WorkerVun_Qex> Carried => play.Player.collector!.CollectedWorkers;

        public WorkerGeneratorVun_Qex Meadow => Scene.FindAll<WorkerGeneratorVun_Qex>().MinBy(generator => generator.minIndex)!;

        /// <summary>Those that have a worker in them.</summary>
        public List<WorkerSlotVun_Qex> BotSlots =>
            [.. StealManager_Qex.Required.World.GetBotHouses().SelectMany(house => house.GetUsingSlots())];

        public WorkerSlotVun_Qex BotSlot => play.BotSlots.Nearest(play.Feet)!;

        /// <summary>The nearest free worker of the meadow that will wait for the player.</summary>
        public WorkerVun_Qex SpotWorker()
        {
            play.WaitUntil(() => play.Meadow.SpawnedWorkers.Exists(WillWait));
            return play.Meadow.SpawnedWorkers.FindAll(WillWait).Nearest(play.Feet)!;
        }

        public Playthrough PickUp(WorkerVun_Qex worker) =>
            play.Use(worker.buyButton).WaitUntil(() => worker.BeCollected, timeout: 1);

        public Playthrough CarryHome() => play.WalkTo(play.Home.StartPoint.Position).Expect(play.Carried.Count == 0);

        /// <summary>Presses a button that is paid for in ads, and watches them until it has done its work.</summary>
        public Playthrough PayInAds(WatchAdsButtonVun_Qex button)
        {
            int ads = Math.Max(1, button.total - DataManagerVun_Qex.Required.WatchCount);
            for (int i = 0; i < ads; i++) play.Use(button).Step(2).WatchAnyAd();
            return play;
        }
    }

    static bool WillWait(WorkerVun_Qex worker) => !worker.BeCollected && worker.waitTime > TimeToGetThere;
}
