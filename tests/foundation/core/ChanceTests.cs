/*
 * Checks random draws by their statistics and by their guarantees. The fairness tests hand a draw
 * function to AssertShares, which counts outcomes by index and compares them with expected shares.
 * The pity and no-repeat tests instead check exact sequences or complete rounds, which hold
 * whatever the random numbers are.
 */
namespace ToteTown.Tests;

public sealed class ChanceTests : IDisposable
{
    const int Draws = 6000;

    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// With no positive weight the first entry is expected. The weights 5, -2 and 1 also give index
    /// 0 throughout, so a negative weight takes away the chance of the entry after it here.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 1, 3 }, new[] { 0.25, 0.75 })]
    [InlineData(new float[] { 1, 0, 1 }, new[] { 0.5, 0, 0.5 })]
    [InlineData(new float[] { 0, 0 }, new[] { 1.0, 0 })]
    [InlineData(new float[] { 5, -2, 1 }, new[] { 1.0, 0, 0 })]
    public void Draws_follow_the_weights(float[] weights, double[] shares)
    {
        var randomizer = new WeightRandomizer<int>();
        randomizer.AddItem(-1, weight: 100);
        // Emptying the list must drop the heavy -1 entry. If it stayed, AssertShares would use -1
        // as an array index and throw.
        randomizer.SetItems([]);
        foreach (var (index, weight) in weights.Index()) randomizer.AddItem(index, weight);
        AssertShares(shares, randomizer.GetRandomItem);
    }

    [Fact]
    public void Ranges_shuffles_and_distance_draws_reach_every_outcome_fairly()
    {
        AssertShares([0, 0, 1 / 3.0, 1 / 3.0, 1 / 3.0], () => new Pair<int, int>(2, 4).Random());
        AssertShares([1 / 3.0, 1 / 3.0, 1 / 3.0], () => ListExtension.Shuffle(3)[2]);
        AssertShares([0.7, 0.3], () => RandomExtension.Bool(0.3f) ? 1 : 0);
        // The cast cuts the fraction off, so floats from 1 to 3 fall evenly into 1 and 2.
        AssertShares([0, 0.5, 0.5], () => (int)new Pair<float, float>(1, 3).Random());

        List<int> dice = [0, 1, 2, 3];
        AssertShares([0.25, 0.25, 0.25, 0.25], () => dice.RandomElement());
        AssertShares([0.25, 0.25, 0.25, 0.25], () => dice.Mix()[0]);
        AssertShares([0, 0.5, 0, 0.5], () => dice.RandomElement(each => each % 2 == 1));

        // Around index 2 the weights are 1/27, 1/4, 1, 1/2 and 1/81.
        var config = new DistancePowerConfig
        {
            HighDistance = 1,
            LowDistance = 1,
            PowerHigh = 3,
            PowerOneToHigh = 2,
            PowerLowToZero = 1,
            PowerLow = 4,
        };
        AssertShares([0.021, 0.139, 0.556, 0.278, 0.007], () => RandomExtension.GetRandomIndex(2, 5, config));
    }

    [Fact]
    public void Pity_forces_the_later_of_two_due_entries_first()
    {
        static RandomData<char> Rare(char name) => new() { Data = name, NeedPity = true, pity = { MaxTry = 3 } };
        var randomizer = new PityRandomizer_Qex<char> { datas = [new() { Data = 'a', Weight = 1 }, Rare('B'), Rare('C')] };

        // After three draws of 'a' both rare entries are due. C, the later one, goes first and B
        // follows on the next draw, then the count starts again.
        Assert.Equal("aaaCBaaaCB", string.Concat(Enumerable.Range(0, 10).Select(_ => randomizer.GetRandom().Data)));
    }

    [Fact]
    public void Nothing_repeats_before_everything_has_been_given()
    {
        List<int> source = [1, 2, 3];
        var bag = new UniquePopList<int>(source);

        Assert.All(source.RandomElements(30).Chunk(3), round => Assert.Equal(source, round.Order()));
        Assert.All(Enumerable.Range(0, 30).Select(_ => bag.Pop()).Chunk(3), round => Assert.Equal(source, round.Order()));
        Assert.Equal([2, 2, 2], source.RandomElements(3, each => each == 2));
        Assert.Empty(source.RandomElements(3, each => each == 9));

        // One pop leaves two old items in the bag, and SetSource must discard them for 7 to come
        // next.
        bag.Pop();
        bag.SetSource([7]);
        Assert.Equal(7, bag.Pop());
    }

    static void AssertShares(double[] shares, Func<int> draw)
    {
        int[] counts = new int[shares.Length];
        for (int i = 0; i < Draws; i++) counts[draw()]++;
        // Certain and impossible outcomes must match exactly. The others may stray by 0.025,
        // nearly four standard deviations for an even split over 6000 draws.
        Assert.All(shares, (share, i) => Assert.Equal(share, counts[i] / (double)Draws, share is 0 or 1 ? 0 : 0.025));
    }
}
