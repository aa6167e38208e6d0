namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>A new player follows the guide line: to an egg, home, to the nest, and twice to the luck point.</summary>
sealed class EggLessonsChapter : Chapter
{
    static Transform? Goal =>
        Scene.FindAll<TutorialLineVun_Qex>().Select(line => line.end).OfType<Transform>().Distinct().SingleOrDefault();

    static string? Hint => Scene.Find<HintBar>()!.Shown;

    protected override void Play(Playthrough play)
    {
        play.Start().ChangeWorld(EggWorld.SceneName).Wait(0.5f).Screenshot("to-an-egg");
        play.PickUp(GoalOf<AnimalWorker_Qex>()).Step().Expect(Goal == play.Yard.Transform);
        play.Tap(Key.Q).Wait(0.5f).Expect(Goal == play.NearestEgg.Transform);
        play.PickUp(GoalOf<AnimalWorker_Qex>()).WalkTo(VillagePlan.Gate.Position).Screenshot("home");
        play.CarryEggHome().Wait(0.5f).Screenshot("warming").Expect(Goal is null && Hint == "Your egg is warming up...");

        play.WaitUntil(() => Goal is not null).Wait(0.6f).Screenshot("hatch").Expect(Hint == "Hatch your egg!");
        play.Use(GoalOf<EggIncubator_Qex>().hatchButton).WaitUntil(() => play.Yard.animals.Count == 1);

        var luck = Scene.Find<UpgradeLuckPoint_Qex>()!;
        for (int level = 1; level <= luck.tutorialTime; level++)
        {
            play.WaitUntil(() => play.Cash >= luck.upgradeButton.currentPrice).Wait(3);
            play.Expect(Goal == luck.tutPoint.Transform).Face(luck.Transform.Position).Screenshot("to-luck");
            play.Approach(luck.upgradeButton).Wait(0.4f).Screenshot("luck").UseByKey(luck.upgradeButton).Step();
            play.Expect(play.Owned.LuckLevel == level);
        }

        play.Restart().Start().Wait(40).Expect(Goal is null && Hint is null);
    }

    static T GoalOf<T>() where T : Component =>
        Goal?.SceneObject.Get<T>() ?? throw new PlaytestException($"The guide leads to no {typeof(T).Name}.");
}
