/*
 * Follows one egg from the market to a hatched pet, and then a second egg through a restart. The
 * first part runs on waiting in the game, while IncubateWhileClosed checks that incubation also
 * goes on while it is closed. The second needs the pet and the nest that the first leaves behind.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>A new player travels to the egg world, fetches and hatches an egg, and finds it all again after a restart.</summary>
sealed class FirstEggChapter : Chapter
{
    protected override void Play(Playthrough play)
    {
        play.Start().ChangeWorld(EggWorld.SceneName).Wait(0.5f).Screenshot("arrival");
        // Taken on arrival, so that the trip to the market and home with the egg can be held to 45
        // seconds.
        double arrival = Clock.Time;

        play.WalkTo(VillagePlan.Green.Position + Vector3.Back * 11).Screenshot("green");
        play.WalkTo(VillagePlan.Gate.Position + Vector3.Back * 20).Screenshot("market");
        var egg = play.NearestEgg;
        play.Approach(egg.buyButton).Wait(0.4f).Screenshot("nests").PickUp(egg);
        play.WalkTo(VillagePlan.Green.Position).Screenshot("carrying").CarryEggHome().Expect(Clock.Time - arrival < 45);

        var nest = play.Yard.incubators.Single();
        play.Approach(nest.skipButton).Face(nest.Transform.Position + Vector3.Right * 1.5f).Wait(0.5f).Screenshot("waiting");
        play.WaitUntil(() => nest.hatchable, timeout: 20).Wait(1).Screenshot("ready");
        play.Use(nest.hatchButton).Wait(1.5f).Screenshot("wobble");
        play.WaitUntil(() => play.Yard.animals.Count == 1, timeout: 1).Wait(0.5f).Screenshot("hatched");
        // Any cash above zero will do, after giving the pet time to earn.
        play.Wait(3.5f).Screenshot("pet").Expect(play.Cash > BigNumber.Zero);

        IncubateWhileClosed(play);
        play.ChangeWorld(WorkerWorld.SceneName).Expect(StealEggManager_Qex.Ins is null);
    }

    /// <summary>
    /// The egg must not be ready before the restart and must be ready after a minute away, so the
    /// time can only have passed while the game was closed.
    /// </summary>
    static void IncubateWhileClosed(Playthrough play)
    {
        play.PickUp(play.NearestEgg).CarryEggHome().Expect(!play.Yard.incubators.Single().hatchable);
        // Saved as text before closing, to be compared with the estate after the launch.
        string owned = play.Estate;

        play.Restart(away: TimeSpan.FromMinutes(1)).Start().Face(play.Yard.Transform.Position).Screenshot("next-launch");
        play.Expect(play.Estate == owned).Expect(play.Yard.incubators.Single().hatchable);
        play.Expect(play.Yard.animals.Count == 1).Expect(play.Player.animator.ridingAnimal is not null);
    }
}
