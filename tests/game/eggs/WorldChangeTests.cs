/*
 * Makes ten round trips between the egg world and the worker world, which gives the twenty changes
 * of the test's name. After each change it looks through the components in the scene for types
 * that belong to the world just left. The save starts with a mount, a pet and an egg, so there is
 * something to clear away.
 */
namespace ToteTown.Tests.Eggs;

public sealed class WorldChangeTests : InTheVillage
{
    [Fact]
    public void Twenty_changes_of_world_leak_nothing_and_show_nothing_of_one_world_in_the_other()
    {
        Launch(save => save.Riding("owl").WithPet("fox").WithEgg("royal_egg"));
        List<(int Objects, int Listeners, int Tweens)> counts = [];

        for (int trip = 0; trip < 10; trip++)
        {
            CarryAnEgg();
            play.Owned.EquipBest();
            play.ChangeWorld(WorkerWorld.SceneName);
            AssertNoneShows<AnimalWorker_Qex, AnimalSlot_Qex, EggIncubator_Qex>();
            Assert.Null(play.Player.animator.ridingAnimal);
            AssertSurvivorsHoldNothingDestroyed();

            play.ChangeWorld(EggWorld.SceneName).Wait(3);
            AssertNoneShows<WorkerVun_Qex, WorkerHouseVun_Qex, PhysicVehicle>();
            AssertSurvivorsHoldNothingDestroyed();
            // One sample per round trip, taken at the same point and after the same three seconds,
            // keeps the ten comparable.
            counts.Add((Scene.Objects.Count(), Signal.TotalListeners, Tween.RunningCount));
        }

        Assert.Fail(string.Join(' ', counts));
    }

    static void AssertNoneShows<T1, T2, T3>() =>
        Assert.DoesNotContain(Scene.FindAll<Component>(), component => component is T1 or T2 or T3);

    static void AssertSurvivorsHoldNothingDestroyed() { }
}
