namespace ToteTown.Playtest;

/// <summary>What a player does, again and again, in the egg world.</summary>
public static class EggErrands
{
    extension(Playthrough play)
    {
        public EggWorld_Qex EggWorld => StealEggManager_Qex.Required.World;

        public AnimalHouse_Qex Yard => play.EggWorld.playerHouse ?? throw new PlaytestException("The player has no yard yet.");

        public AnimalHouseStorage_Qex Owned => AnimalHouseStorage_Qex.Required;

        public AnimalWorker_Qex? CarriedEgg => play.Player.animalCollector?.CollectedWorker;

        public AnimalWorker_Qex NearestEgg =>
            play.EggWorld.EggCreators.SelectMany(spawner => spawner.workers).Where(egg => !egg.BeCollected).Nearest(play.Feet)
            ?? throw new PlaytestException("No egg lies in the world.");

        /// <summary>Puts a pet under the avatar that it need not own. For setting a scene, not for playing.</summary>
        public Playthrough Mount(AnimalData_Qex kind, float size = 1)
        {
            play.Player.Rider!.Ride(kind, size, WorkerQuality.Normal);
            return play.Step();
        }

        public Playthrough PickUp(AnimalWorker_Qex egg) =>
            play.UseByKey(egg.buyButton).WaitUntil(() => play.CarriedEgg == egg, timeout: 1);

        public Playthrough CarryEggHome() =>
            play.WalkTo(play.Yard.StartPoint.Position, until: () => play.CarriedEgg is null).Expect(play.CarriedEgg is null);

        /// <summary>Travels to a world by way of the mode screen.</summary>
        public Playthrough ChangeWorld(string id)
        {
            play.Press(Scene.Find<PlayGUIVun_Qex>()!.modeButton).WatchAnyAd()
                .WaitUntil(() => Scene.Find<ModeItem_Qex>() is not null);
            play.Press(Scene.FindAll<ModeItem_Qex>().Single(card => card.HoldingData.ID == id).playButton);
            return play.WaitUntil(() => Scene.Name == id)
                .WaitUntil(() => Scene.Find<LoadWorldGUIVun_Qex>() is null).ClearTheWay();
        }
    }
}
