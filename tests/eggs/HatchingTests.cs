/*
 * Follows an egg in its nest from the saved start time to the pet that comes out: growth by the
 * calendar, skipping, the wobble, the free pens and the reach of a rider above. Each test writes
 * eggs and pets into the save at launch, acts through the nest or the yard, and then compares the
 * nests, the yard and the owned data. The waits are tuned to the hatching animation, so a change
 * to its length has to be carried over to them.
 */
namespace ToteTown.Tests.Eggs;

public sealed class HatchingTests : EggWorldFixture
{
    const string Egg = "honey_egg";

    /// <summary>
    /// Looked up afresh at each use, so after a hatch, a new egg or a restart it means whichever
    /// nest is first by then. It throws while the yard has none.
    /// </summary>
    EggIncubator_Qex Nest => Play.Yard.incubators[0];

    [Theory]
    [InlineData(0.75, 0.25)]
    [InlineData(2, 0)]
    [InlineData(-50, 1)]
    public void An_egg_resumes_where_the_calendar_says_but_never_before_its_start(double ageInWaits, double shareLeft)
    {
        // Ages are given in whole waits to suit any egg. At 0.75 a quarter is left, so an egg that
        // grows from 1 to 2 stands at 1.75; at -50, a start in the future, it stands at 1 with the
        // full wait to go.
        int wait = EggTable.All.GetData(Egg)!.TimeWait;
        Launch(save => save.WithEgg(Egg, age: ageInWaits * wait, size: 2, maxSize: 4));

        // The launch itself takes a few seconds.
        Assert.InRange(Nest.characterSlot.LocalScale.X, 2 - shareLeft, 2 - shareLeft + 10.0 / wait);
        Assert.Equal(shareLeft == 0, Nest.hatchButton.Interactable);
        Play.Minimise(TimeSpan.FromSeconds(shareLeft * wait));
        Assert.Equal((true, 2), (Nest.hatchable, Nest.characterSlot.LocalScale.X));
    }

    [Fact]
    public void A_skip_readies_one_egg_for_good_and_luck_shows_on_all()
    {
        Launch(save => save.WithEgg(Egg).WithEgg(Egg));

        Nest.ClickSkip();
        Play.Wait(1).Owned.LuckLevel = 2;

        Assert.Equal([true, false], Play.Yard.incubators.Select(nest => nest.hatchable));
        // The luck shown is the kind's own times the level plus one, so level 2 gives three times
        // as much.
        Assert.All(Play.Yard.incubators, nest => Assert.Equal($"{Kind(Egg).Luck * 3}", nest.luckText.Text));
        Assert.Equal([true, false], Play.Restart().Start().Yard.incubators.Select(nest => nest.hatchable));
    }

    [Fact]
    public void However_often_it_is_tapped_an_egg_gives_one_pet_of_its_grown_size_and_the_players_luck()
    {
        Launch(save => save.WithEgg(Egg, age: 1e5, maxSize: 1.75f));
        Play.Owned.LuckLevel = 9999;

        Assert.True(Play.Yard.TryHatch(Nest));
        // The second tap falls one second into the wobble. The pet is still missing 2.1 s after
        // the first tap and there at 2.4 s, so a tap that began the wobble anew would fail here.
        Play.Wait(1).Yard.TryHatch(Nest);
        Assert.False(Play.Yard.HasHatchableEgg());
        Assert.Empty(Play.Wait(1.1f).Yard.animals);
        Assert.Single(Play.Wait(0.3f).Yard.animals);

        // This egg gets the same nest out of the pool, where a second wobble would still be running.
        Play.Yard.AddEgg(Kind(Egg), size: 1);
        var pet = Assert.Single(Play.Wait(3).Yard.animals).SaveData;
        Assert.Equal([pet], Play.Owned.equipingAnimals);
        Assert.Equal(1.75f, pet.Size);
        // Level 9999 multiplies the egg's luck by 10,000, and the pet must be one of the kinds
        // that can be drawn at that luck.
        Assert.Contains(pet.Kind, PetTable.All.Chances(Kind(Egg).Luck * 10_000).Items.Select(chance => chance.Data));
        Assert.Equal([pet.WorkerID], Play.Logged("hatch_egg"));
        Assert.Equal([Nest.SaveData], Play.Owned.eggs.Datas);
    }

    [Fact]
    public void With_every_pen_taken_the_pet_is_kept_and_shown_for_a_second()
    {
        Launch(save => save.WithPet("fox").WithPet("fox").WithPet("fox").WithPet("fox").WithEgg(Egg, age: 1e5));

        Nest.ClickHatch();
        Play.WaitUntil(() => Play.Yard.incubators.Count == 0);

        // The fifth pet has no pen: it is still on show 0.9 s after the nest has gone and has left
        // by 1.1 s, while the owned list keeps it.
        Assert.Equal(5, Play.Wait(0.9f).Yard.SceneObject.GetAllInChildren<AnimalSlot_Qex>().Count);
        Assert.Equal(4, Play.Wait(0.2f).Yard.SceneObject.GetAllInChildren<AnimalSlot_Qex>().Count);
        Assert.Equal((5, 4), (Play.Owned.animals.Datas.Count, Play.Owned.equipingAnimals.Count));
    }

    [Fact]
    public void Quitting_during_the_wobble_keeps_the_egg()
    {
        Launch(save => save.WithEgg(Egg, age: 1e5));

        Nest.ClickHatch();
        // One second is well inside the wobble, before a pet comes out.
        Play.Wait(1).Restart().Start();

        Assert.True(Nest.hatchable);
        Assert.Single(Play.Owned.animals.Datas);
    }

    /// <summary>Up to about six metres over it, but not from high over the village.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.4f, true)]
    [InlineData(0.8f, true)]
    [InlineData(1.6f, false)]
    public void A_rider_on_a_big_flier_can_hatch_from_the_saddle_low_over_the_nest(float climb, bool shown)
    {
        Launch(save => save.WithEgg(Egg, age: 1e5).Riding("owl", size: 3, WorkerQuality.Gold));
        Play.Teleport(Nest.Transform.Position + Vector3.Right * 1.5f).Wait(0.5f);
        if (climb > 0) Play.Hold(climb, Key.Space).Wait(0.2f);

        // The pattern is matched first and its outcome then compared with shown, so a missing
        // button and a hidden one both count as not offered.
        Assert.True(Nest.hatchButton.ShownButton is { SceneObject.IsActive: true } == shown, $"HATCH {!shown} at {Play.Feet}");
    }
}
