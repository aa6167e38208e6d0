/*
 * Checks how a stat turns its stored level into a value, an advised step and a price, and how a
 * listener passes the value on. The tests share one hand-made stat, "pace", whose level lives in
 * the Store, so the engine is created first and disposed after each test.
 */
namespace ToteTown.Tests.Progress;

public sealed class StatTests : IDisposable
{
    readonly TestEngine engine = new();

    readonly StatsData_Qex stat = new()
    {
        ID = "pace",
        baseValue = 5,
        baseCost = new(100),
        costRate = 1.15f,
        levelConfigs = [new(10, 0.5f), new(30, 0.2f)],
        tutConfigs = [new(4, 1), new(20, 5)],
    };

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(0, 5, 1)]
    [InlineData(4, 7, 1)]
    [InlineData(10, 10, 5)]
    [InlineData(20, 12, 5)]
    [InlineData(40, 16, 5)]
    [InlineData(-3, 5, 1)]
    public void The_stored_level_gives_the_value_and_the_advised_step(int level, float value, int step)
    {
        // Levels add up through the configs: level 20 gives 5 + 10 * 0.5 + 10 * 0.2 = 12. A stored
        // -3 reads as level 0.
        Store.SetInt("stats_level_pace", level);

        Assert.Equal(value, stat.GetValue(), 0.0001f);
        Assert.Equal(step, stat.GetLevelTut());
    }

    [Theory]
    [InlineData(1.15f, 0, 1, 100)]
    [InlineData(1.15f, 1, 1, 115)]
    [InlineData(1.15f, 0, 3, 347.25)]
    [InlineData(0.5f, 1, 2, 75)]
    [InlineData(1, 7, 3, 300)]
    public void Levels_cost_the_sum_of_their_prices(float rate, int level, int levels, double price)
    {
        (stat.costRate, stat.Level) = (rate, level);

        // Prices grow by the rate from 100: three levels from 0 cost 100 + 115 + 132.25 = 347.25.
        // A rate of 1 has its own row because the closed formula for such a sum would divide by
        // zero.
        Assert.Equal(price, stat.GetTotalCost(levels).ToDouble(), 0.001);
    }

    [Fact]
    public void A_price_beyond_the_range_of_a_double_is_still_a_number()
    {
        var price = stat.GetTotalCost(9000, 9001);

        Assert.True(double.IsFinite(price.baseValue) && price > stat.GetTotalCost(8999, 9000));
    }

    [Fact]
    public void A_listener_follows_only_its_own_stat_and_rounds_ties_to_even()
    {
        StatsData_Qex other = new() { ID = "other", baseValue = 2.5f, levelConfigs = [new(1, 1)] };
        var listener = new SceneObject("Listener").Listener(stat);
        List<(float, int)> readings = [];
        listener.OnChangeValue += value => readings.Add((value, listener.intValue));

        engine.Step();
        // After the switch, level 3 of the old stat must give no reading. The ties show the
        // rounding: 2.5 becomes 2 and 3.5 becomes 4.
        listener.ChangeStats(other);
        stat.Level = 3;
        other.Level = 1;

        Assert.Equal([(5, 5), (2.5f, 2), (3.5f, 4)], readings);
        Assert.Equal(2.5f, listener.GetValue(getDefault: true));
    }
}
