namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>A new player follows the guide line: to an egg, home, to the nest, and to the luck point.</summary>
sealed class EggLessonsChapter : Chapter
{
    static string? Hint => Scene.Find<HintBar>()!.Shown;

    protected override void Play(Playthrough play)
    {
        play.Start().ChangeWorld(EggWorld.SceneName).Wait(0.5f).Screenshot("to-an-egg");
        play.PickUp(play.GuidesGoal<AnimalWorker_Qex>()).Step().Expect(play.GuidedTo == play.Yard.Transform);
        play.Tap(Key.Q).Wait(0.5f).Expect(play.GuidedTo == play.NearestEgg.Transform);
        play.PickUp(play.GuidesGoal<AnimalWorker_Qex>()).WalkTo(VillagePlan.Gate.Position).Screenshot("home");
        play.CarryEggHome().Wait(0.5f).Screenshot("warming")
            .Expect(play.GuidedTo is null && Hint == "Your egg is warming up...");

        play.WaitUntil(() => play.GuidedTo is not null).Wait(0.6f).Screenshot("hatch").Expect(Hint == "Hatch your egg!");
        play.Use(play.GuidesGoal<EggIncubator_Qex>().hatchButton).WaitUntil(() => play.Yard.animals.Count == 1)
            .Wait(1).Screenshot("hatched");

        var luck = Scene.Find<UpgradeLuckPoint_Qex>()!;
        for (int level = 1; level <= luck.tutorialTime; level++)
        {
            play.WaitUntil(() => play.Cash >= luck.upgradeButton.currentPrice).Wait(3);
            play.Expect(play.GuidedTo == luck.tutPoint.Transform).Face(luck.Transform.Position).Screenshot("to-luck");
            play.Approach(luck.upgradeButton).Wait(0.4f).Screenshot("luck").UseByKey(luck.upgradeButton).Step();
            play.Expect(play.Owned.LuckLevel == level);
        }

        // The lessons are over, but a new player is still bidden out for another egg, and led to one.
        play.Restart().Start().Wait(40).Expect(Hint == "Ride out and grab an egg!" && play.GuidedTo == play.NearestEgg.Transform);
        play.Face(play.NearestEgg.Transform.Position).Wait(0.4f).Screenshot("ride-out");
    }
}
