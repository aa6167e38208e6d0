using ToteTown.Playtest.Pace;

namespace ToteTown.Tests.Playtest;

public sealed class PaceTests
{
    // The later milestones take too long to play here: they are for "playtest pace".
    [Theory]
    [InlineData(WorkerWorld.SceneName)]
    [InlineData(EggWorld.SceneName)]
    public void A_greedy_beginner_gets_the_first_rewards_in_time_and_nothing_more_in_three_minutes(string world)
    {
        var run = PaceRun.Play(world, seed: 1, TimeSpan.FromMinutes(3));

        Assert.Equal([true, true, false, false, false], run.Milestones.Select(milestone => milestone.Time is not null));
        Assert.True(run.KeepsPace);
    }
}
