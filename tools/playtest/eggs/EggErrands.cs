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

        /// <summary>All that a restart must keep, but for the money.</summary>
        public string Estate =>
            $"{play.Owned.MaxSlot} {play.Owned.Luck} {RebirthData_Pim.RebirthIndex} {play.Owned.SelectedRideID} "
            + string.Join(' ', play.Owned.WorkerDatas().Select(each => (each.ID, each.WorkerID, each.Size, each.Quality)));

        /// <summary>Where the guide lines lead, if anywhere. They never lead to two places at once.</summary>
        public Transform? GuidedTo =>
            Scene.FindAll<TutorialLineVun_Qex>().Select(line => line.end).OfType<Transform>().Distinct().SingleOrDefault();

        public T GuidesGoal<T>() where T : Component =>
            play.GuidedTo?.SceneObject.Get<T>() ?? throw new PlaytestException($"The guide leads to no {typeof(T).Name}.");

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

        /// <summary>Watches the videos for whichever of the bots' pets asks for the fewest.</summary>
        public Playthrough TakeBotsPet()
        {
            var pen = play.EggWorld.GetBotHouses().SelectMany(yard => yard.animals).MinBy(each => each.stealButton.total)!;
            play.WalkTo(pen.Transform.Position, within: 5).Screenshot("bots-yard");
            for (int left = pen.stealButton.total; left > 0; left--) play.UseByKey(pen.stealButton).WatchAd();
            return play.Wait(0.3f).Screenshot("bots-pet").Expect(play.Yard.animals[^1].SaveData.Kind == pen.SaveData.Kind);
        }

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
