/*
 * Follows eggs from a prepared save through waiting, skipping and hatching to the pet that comes
 * out. Each test launches the game with its own save, acts on the first nest, and lets game time
 * pass before it looks at the yard or the saved data. Restarting or minimising the game shows what
 * survives a break.
 */
namespace ToteTown.Tests.Eggs;

public sealed class HatchingTests : InTheVillage
{
    const string Egg = "honey_egg";

    /// <summary>
    /// Looked up anew at each use, so after a restart or a hatching it gives the first nest of the
    /// present yard. It needs at least one egg there.
    /// </summary>
    EggIncubator_Qex Nest => play.Yard.incubators[0];

    /// <summary>
    /// Ages count in whole waits: 0.75 leaves a quarter, 2 is capped at ready, and -50, a start in
    /// the future, leaves the full wait. The scale grows from 1 to 2 meanwhile, so a quarter left
    /// reads 2 - 0.25 = 1.75.
    /// </summary>
    [Theory]
    [InlineData(0.75, 0.25)]
    [InlineData(2, 0)]
    [InlineData(-50, 1)]
    public void An_egg_resumes_where_the_calendar_says_but_never_before_its_start(double ageInWaits, double shareLeft)
    {
        int wait = EggTable.All.GetData(Egg)!.TimeWait;
        Launch(save => save.WithEgg(Egg, age: ageInWaits * wait, size: 2, maxSize: 4));

        // The launch itself takes a few seconds.
        Assert.InRange(Nest.characterSlot.LocalScale.X, 2 - shareLeft, 2 - shareLeft + 10.0 / wait);
        Assert.Equal(shareLeft == 0, Nest.hatchButton.Interactable);
        // Time spent minimised counts too: being away for just the share left makes the egg ready.
        play.Minimise(TimeSpan.FromSeconds(shareLeft * wait));
        Assert.Equal((true, 2), (Nest.hatchable, Nest.characterSlot.LocalScale.X));
    }

    [Fact]
    public void A_skip_readies_one_egg_for_good_and_luck_shows_on_all()
    {
        Launch(save => save.WithEgg(Egg).WithEgg(Egg));

        Nest.ClickSkip();
        play.Wait(1).Owned.LuckLevel = 2;

        Assert.Equal([true, false], play.Yard.incubators.Select(nest => nest.hatchable));
        // Level 2 multiplies the luck by 3, one more than the level; in the next test level 9999
        // gives 10,000 in the same way.
        Assert.All(play.Yard.incubators, nest => Assert.Equal($"{Kind(Egg).Luck * 3}", nest.luckText.Text));
        Assert.Equal([true, false], play.Restart().Start().Yard.incubators.Select(nest => nest.hatchable));
    }

    [Fact]
    public void However_often_it_is_tapped_an_egg_gives_one_pet_of_its_grown_size_and_the_players_luck()
    {
        Launch(save => save.WithEgg(Egg, age: 1e5, maxSize: 1.75f));
        play.Owned.LuckLevel = 9999;

        Assert.True(play.Yard.TryHatch(Nest));
        // This second tap comes a second into the wobble. The pet must still appear between 2.1
        // and 2.4 seconds after the first tap, so the later tap may neither restart the wobble nor
        // add a pet.
        play.Wait(1).Yard.TryHatch(Nest);
        Assert.False(play.Yard.HasHatchableEgg());
        Assert.Empty(play.Wait(1.1f).Yard.animals);
        Assert.Single(play.Wait(0.3f).Yard.animals);

        // This egg gets the same nest out of the pool, where a second wobble would still be running.
        play.Yard.AddEgg(Kind(Egg), size: 1);
        var pet = Assert.Single(play.Wait(3).Yard.animals).SaveData;
        Assert.Equal([pet], play.Owned.equipingAnimals);
        Assert.Equal(1.75f, pet.Size);
        Assert.Contains(pet.Kind, PetTable.All.Chances(Kind(Egg).Luck * 10_000).Items.Select(chance => chance.Data));
        Assert.Equal([pet.WorkerID], Logged("hatch_egg"));
        // The hatched egg has left the save, and the one added since is all that remains.
        Assert.Equal([Nest.SaveData], play.Owned.eggs.Datas);
    }

    [Fact]
    public void With_every_pen_taken_the_pet_is_kept_and_shown_for_a_second()
    {
        Launch(save => save.WithPet("fox").WithPet("fox").WithPet("fox").WithPet("fox").WithEgg(Egg, age: 1e5));

        Nest.ClickHatch();
        play.WaitUntil(() => play.Yard.incubators.Count == 0);

        // The four pens are full, so the fifth slot is the new pet on show: there after 0.9
        // seconds and gone by 1.1. The save keeps all five pets, with four of them in pens.
        Assert.Equal(5, play.Wait(0.9f).Yard.SceneObject.GetAllInChildren<AnimalSlot_Qex>().Count);
        Assert.Equal(4, play.Wait(0.2f).Yard.SceneObject.GetAllInChildren<AnimalSlot_Qex>().Count);
        Assert.Equal((5, 4), (play.Owned.animals.Datas.Count, play.Owned.equipingAnimals.Count));
    }

    [Fact]
    public void Quitting_during_the_wobble_keeps_the_egg()
    {
        Launch(save => save.WithEgg(Egg, age: 1e5));

        Nest.ClickHatch();
        // One second is well inside the wobble of about two, so the game ends before the pet is
        // out.
        play.Wait(1).Restart().Start();

        Assert.True(Nest.hatchable);
        Assert.Single(play.Owned.animals.Datas);
    }
}
