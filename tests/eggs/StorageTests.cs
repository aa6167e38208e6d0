/*
 * Checks what the stored pets and eggs look like, how damaged or absurd records are loaded, and
 * how pets are equipped, ridden and sold. A test usually hands Launch a callback that fills the
 * save before the game reads it, then examines Play.Owned, which holds the pets, and Play.Yard,
 * which shows the equipped ones in pens. Pets added to the save get the IDs pet0, pet1 and so on
 * in the order of the calls, a ridden one included. Play.Restart followed by Start loads the store
 * again, to show what was really saved.
 */
using System.Text.RegularExpressions;

namespace ToteTown.Tests.Eggs;

public sealed class StorageTests : EggWorldFixture
{
    [Fact]
    public void A_new_player_rides_a_starter_pet_and_records_are_stored_in_their_fixed_form()
    {
        Launch();
        // A table with one entry leaves nothing to chance, so the egg of size 2 is stored with a
        // MaxSize of 3 on every run.
        Play.Owned.sizeRandomizer = new() { datas = [new() { Data = new(0.5f), Weight = 1 }] };

        Play.Owned.AddEgg(Kind("honey_egg"), size: 2);

        string pet = Play.Owned.SelectedRideID;
        Assert.Matches("^[0-9a-f]{32}$", pet);
        Assert.Equal(
            """{"Datas":[{"ID":"","WorkerID":"puppy","Size":1.2,"IsNew":true,"Quality":0,"WorkerData":{"instanceID":n}}]}""",
            Stored(EggSave.PetsKey));
        // Trim binds to the second literal only. That literal opens with a space because a quote
        // directly after the three opening quotes would be read as part of them.
        Assert.Equal(
            """{"Datas":[{"ID":"","WorkerID":"honey_egg","Size":2,"IsNew":true,"Quality":0,"WorkerData":{"instanceID":n},"""
            + $$""" "MaxSize":3,"timeStartTicks":{{Play.Calendar.Ticks}}}]}""".Trim(),
            Stored(EggSave.EggsKey));
        Assert.Equal("puppy", Play.Owned.GetSelectedRideAnimal()?.WorkerID);
        Assert.Empty(Play.Owned.equipingAnimals);
        Assert.Equal(1, Store.GetInt("animal_own_count_honey_egg"));
        Assert.Equal(["puppy", "honey_egg"], Play.Step(3).Logged("add_animal"));

        // Blanks what differs from run to run: 32-digit hex IDs are cut out, and "instanceID":4711
        // becomes "instanceID":n.
        static string Stored(string key) =>
            Regex.Replace(Regex.Replace(Store.GetString(key), "[0-9a-f]{32}", ""), @"(?<=instanceID"":)\d+", "n");
    }

    [Theory]
    [InlineData(EggSave.PetsKey, """{"Datas":[{"ID":"a","WorkerID":"fox",""")]
    [InlineData(EggSave.PetsKey, """{"Datas":null}""")]
    [InlineData(EggSave.EggsKey, "not a list")]
    public void An_unreadable_list_is_kept_aside_once_and_never_over_an_earlier_one(string key, string text)
    {
        Launch(_ =>
        {
            Store.SetString(key, text);
            // The first name is already taken, so the unreadable text has to go to number 2.
            Store.SetString(key + "_unreadable_1", "an earlier mishap");
        });
        // The second start must not set the same text aside again, which the empty third entry
        // below confirms.
        Play.Restart().Start();

        var kept = Enumerable.Range(1, 3).Select(n => Store.GetString($"{key}_unreadable_{n}"));
        Assert.Equal(["an earlier mishap", text, ""], kept);
        Assert.Contains(Play.Messages, message => message.Contains(key + "_unreadable_2"));
        Assert.Single(Play.Owned.animals.Datas);
    }

    [Fact]
    public void Unknown_kinds_are_dropped_and_values_out_of_range_do_no_harm()
    {
        Launch(save =>
        {
            save.WithPet("dodo").WithPet("fox", size: -2, (WorkerQuality)99);
            // A null entry is dropped, the size of 0 loads as 1, and an egg with a negative start
            // time counts as ready to hatch.
            Store.SetString(EggSave.EggsKey,
                """{"Datas":[null,{"ID":"e","WorkerID":"honey_egg","Size":0,"timeStartTicks":-5}]}""");
            Store.SetInt("animal_house_luck_level" + PetTable.StorageId, int.MaxValue);
            Store.SetInt("animal_house_slot_count" + PetTable.StorageId, 1);
            Store.SetInt("rebirth_level", 999);
        });

        var (pet, nest) = (Assert.Single(Play.Owned.animals.Datas), Assert.Single(Play.Yard.incubators));
        Assert.Equal(("fox", 1, WorkerQuality.Normal), (pet.WorkerID, pet.Size, pet.Quality));
        Assert.Equal((true, Vector3.One), (nest.hatchable, nest.characterSlot.LocalScale));
        // The highest level comes through as it is, without wrapping round to a negative number.
        Assert.Equal(int.MaxValue, Play.Owned.Luck);
        Assert.Equal(Play.Owned.upgradePrices[0], Play.Owned.GetAddSlotPrice());
    }

    /// <summary>The developers' eggs are the largest, and one of them hatches a pet of up to 13.95.</summary>
    [Theory]
    [InlineData(13.9f, 13.9f)]
    [InlineData(40, 1)]
    public void A_pet_keeps_any_size_that_an_egg_can_grow_to(float stored, float loaded)
    {
        Launch(save => save.WithPet("lion", size: stored));
        // A size out of range falls back to 1 and is not cut down to the limit: 40 loads as 1,
        // while 13.9 stays.
        Assert.Equal(loaded, Assert.Single(Play.Owned.animals.Datas).Size);
    }

    [Fact]
    public void Equipping_answers_truthfully_and_never_seats_a_pet_twice()
    {
        Launch(save => save.WithPet("lion").WithPet("panda").WithPet("fox").WithPet("kitten").WithPet("chick").Riding("puppy"));
        var owned = Play.Owned;

        // The four pens are full here, yet the ridden pet gets the riding message, so that check
        // comes before the one for space.
        Assert.Equal((false, "This pet is currently being ridden!"), (owned.EquipAnimal("pet5"), Play.Toast));
        Assert.Equal((false, "Full Slot!"), (owned.EquipAnimal("pet4"), Play.Toast));
        Assert.Equal((true, false), (owned.UnequipAnimal("pet0"), owned.UnequipAnimal("pet0")));
        Assert.False(owned.EquipAnimal("nobody"));
        // Equipping a pet that already has a pen answers true but adds no second entry, as the
        // list below shows.
        Assert.True(owned.EquipAnimal("pet1"));
        Assert.Equal(["pet1", "pet2", "pet3"], owned.equipingAnimals.Select(pet => pet.ID));

        Assert.True(owned.EquipAnimal("pet4"));
        Assert.Equal(["pet1", "pet2", "pet3", "pet4"], Play.Yard.animals.Select(pen => pen.SaveData.ID));
    }

    [Fact]
    public void The_best_are_equipped_by_income_passing_over_a_ridden_one()
    {
        Launch(save => save.WithPet("puppy").WithPet("chick").WithPet("puppy", size: 2.5f).Riding("lion").WithPet("fox"));

        Assert.Equal(["pet4", "pet1", "pet2", "pet0"], Play.Yard.animals.Select(pen => pen.SaveData.ID));
        // The lion, pet3, has no pen because it is ridden, but its income still counts as the
        // highest equipped.
        Assert.Equal(Kind("lion").Income, Play.Owned.GetHighestEquippedIncome());
    }

    [Fact]
    public void The_developer_checks_log_a_term_a_sum_and_a_reach_of_the_luck_prices()
    {
        Launch();
        (Play.Owned.testN, Play.Owned.i, Play.Owned.j, Play.Owned.testMoney) = (5, 1, 3, new(320));

        Play.Owned.RunChecks();

        // Only the last three messages are compared, so whatever the launch logged does not
        // matter. testN supplies both the 5 of the term and the level that the reach starts from.
        Assert.Equal(["Term 5: 115", "Sum from 1 to 3: 75", "Highest level from 5 with 320: 6"], Play.Messages[^3..]);
    }

    [Fact]
    public void A_sale_pays_the_pets_income_once_and_empties_its_pen()
    {
        Launch(save => save.WithPet("kitten", size: 1.5f));
        double before = Money;

        Play.Owned.RemoveAnimal("pet0");
        // The second sale finds no such pet, so the money below holds one payment of 1.5 times the
        // kitten's income.
        Play.Owned.RemoveAnimal("pet0");

        Assert.Equal(1.5 * Kind("kitten").Income.ToDouble(), Money - before, tolerance: 1e-6);
        Assert.Empty(Play.Yard.animals);
        Assert.Equal(["kitten"], Play.Step(3).Logged("add_animal"));
        // The pens are empty by now, so the 50 comes from the puppy, the one pet left.
        Assert.Equal(new BigNumber(50), Play.Owned.GetHighestEquippedIncome());
        Assert.Equal("puppy", Assert.Single(Play.Restart().Start().Owned.animals.Datas).WorkerID);
    }
}
