/*
 * Checks the tables of pets and eggs and the rules that read them: how likely each kind is at a
 * given luck, which skin a quality gets, and the rising order of the entries. The draw is tried on
 * a small table built by hand, the other two on the game's own data.
 */
namespace ToteTown.Tests.Eggs;

public sealed class KindTests
{
    /// <summary>
    /// With luck 55 the closest kind not above it is 10. Its gap of 45, divided by a fifth of the
    /// luck, 11, and raised by 1, gives 56/11, so its weight is 11/56. The kind below gets 0.6 of
    /// that, and 100, just as far above, gets 0.5 of its own 11/56. A maxGap of 1 leaves 1000 out.
    /// </summary>
    [Theory]
    [InlineData(10, 3, new[] { 0.6, 1, 0.5 / 46, 0.5 / 496 })]
    [InlineData(10, 1, new[] { 0.6, 1, 0.5 / 46 })]
    [InlineData(55, 1, new[] { 0.6 * 11 / 56, 11.0 / 56, 0.5 * 11 / 56 })]
    [InlineData(0, 1, new[] { 1.0, 0.5 / 51 })]
    [InlineData(2000, 3, new[] { 0.216 / 3.5, 0.36 / 3.5, 0.6 / 3.5, 1 / 3.5 })]
    public void Hatching_favours_the_kind_closest_in_luck_and_those_below_it(double luck, int maxGap, double[] weights)
    {
        double[] lucks = [1, 10, 100, 1000];
        var table = new ListAnimalData_Qex { maxGap = maxGap };
        table.Datas.AddRange(lucks.Select(each => new AnimalData_Qex { Luck = new(each) }));

        var chances = table.Chances(new(luck)).Items;

        Assert.Equal(table.Datas.Take(weights.Length), chances.Select(chance => chance.Data));
        Assert.All(chances.Zip(weights), pair => Assert.Equal(pair.Second, pair.First.Weight, tolerance: 1e-6));
    }

    [Fact]
    public void A_quality_without_a_skin_wears_the_first_and_a_kind_without_any_complains()
    {
        using var play = new Playthrough();
        var puppy = PetTable.All.Datas[0];

        Assert.Equal("puppy_gold", puppy.GetSkin(WorkerQuality.Gold)?.ID);
        Assert.Equal("puppy_plain", puppy.GetSkin(WorkerQuality.Heaven)?.ID);
        Assert.Null(new AnimalData_Qex { Name = "Ghost" }.GetSkin(WorkerQuality.Normal));
        // GetSkin itself only returns null; the complaint surfaces as an exception at the
        // playthrough's next step.
        var complaint = Assert.Throws<GameFaultException>(() => play.Step());
        Assert.Contains("AnimalData_Qex: Ghost has no skins defined.", complaint.Message);
    }

    [Fact]
    public void The_tables_rise_in_the_order_that_the_draw_and_the_pace_rely_on()
    {
        var (pets, eggs) = (PetTable.All.Datas, EggTable.All.Datas);

        // Pairs each pet with the next, so equal neighbours fail as well as falling ones.
        Assert.All(pets.Zip(pets.Skip(1)), step => Assert.True(step.First.Luck < step.Second.Luck
            && step.First.Income < step.Second.Income && step.First.Speed < step.Second.Speed));
        Assert.All(eggs.Zip(eggs.Skip(1)), step => Assert.True(step.First.Luck < step.Second.Luck));
        // A nest's clock shows minutes and seconds only.
        Assert.All(eggs, egg => Assert.InRange(egg.TimeWait, 1, 3599));
        Assert.Distinct(pets.Concat(eggs).Select(kind => kind.ID));
    }
}
