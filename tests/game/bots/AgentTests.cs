/*
 * Sends a bot across a gap between two platforms to test jumping, boosting, teleporting and the
 * choice of a point to walk to. AgentController_Qex carries out movement orders, and
 * IdlePlayerBotWov_Qex, which picks destinations by itself, stays switched off until a test wants
 * it. The constructor enters the practice yard, builds the stage and steps twice before any order
 * is given. Simulated time passes through the Playthrough, which Dispose ends.
 */
using ToteTown.Playtest.Tour;

namespace ToteTown.Tests.Bots;

/// <summary>One bot and two platforms, with a link over the gap between them.</summary>
public sealed class AgentTests : IDisposable
{
    static readonly Vector3 NearEdge = new(0, 2, 10), FarEdge = new(0, 2, 16), Goal = new(0, 2, 22), Home = new(0, 2, 4);

    readonly Playthrough play = new();
    readonly AgentController_Qex bot;
    readonly IdlePlayerBotWov_Qex brain;

    public AgentTests()
    {
        PracticeYard.Enter(play);
        Scene.Build(() =>
        {
            var stage = new SceneObject("Stage");
            // The platforms span 2 to 11 and 15 to 24 along z with their tops at height 2, so the
            // link crosses a gap of 4 from one unit inside each edge.
            stage.Block(new(0, 0, 6.5f), new(8, 2, 9), Palette.Wood);
            stage.Block(new(0, 0, 19.5f), new(8, 2, 9), Palette.Wood);
            new Passersby(stage, [Home, Goal]).Within(new(-10, 0, 20, 30)).JumpingBetween(NearEdge, FarEdge).OnFoot(speed: 5);
            // The brain is switched off before the first step, or its own destinations would
            // compete with the orders that the tests give.
            stage.GetInChildren<IdlePlayerBotWov_Qex>(includeInactive: true)!.Enabled = false;
        });
        bot = Scene.Find<AgentController_Qex>()!;
        brain = bot.Require<IdlePlayerBotWov_Qex>();
        play.Step(2);
    }

    Vector3 Place => bot.Transform.Position;

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(0, 0.84f)]
    [InlineData(5, 0.42f)]
    public void A_bot_turns_to_the_gap_jumps_it_faster_when_boosted_and_heeds_no_order_meanwhile(float boost, float seconds)
    {
        bot.SetPosition(NearEdge);
        // Facing backwards makes the bot turn first, so the heading taken at the start of the jump
        // shows whether it did.
        bot.Transform.Forward = Vector3.Back;
        (bot.maxBoostSpeed, bot.timeBoostSpeed) = (boost, 2);
        bot.Boost();
        var (heading, takeOff, landing) = (Vector3.Zero, 0d, 0d);
        bot.OnStartJump += _ => (heading, takeOff) = (bot.Transform.Forward, Clock.Time);
        bot.OnFinishJump += () => landing = Clock.Time;

        bot.SetDestination(Goal);
        play.WaitUntil(() => Place.Y > 3);
        // The bot is in the air here, a unit above the platform, so the order to go home must be
        // ignored and the bot still ends at Goal.
        bot.SetDestination(Home);
        play.Wait(3);

        Assert.InRange(Vector3.Angle(heading, Vector3.Forward), 0, 20);
        // The boost adds 5 to a speed of 5, and twice the speed halves the jump from 0.84 to 0.42
        // s.
        Assert.Equal(seconds, landing - takeOff, 0.05);
        Near.Equal(Goal, Place, 0.2f);
        // The boost lasts 2 s and has worn off by now, so the top speed is back to 5.
        Assert.Equal(5, bot.MaxSpeed);
    }

    [Fact]
    public void A_bot_that_is_teleported_in_mid_jump_stays_where_it_was_sent()
    {
        bot.SetDestination(Goal);
        play.WaitUntil(() => Place.Y > 3);

        // The teleport must cancel the jump, or the rest of the arc would carry the bot on to the
        // far side.
        bot.SetPosition(Home);

        play.Wait(2);
        Near.Equal(Home, Place, 0.1f);
    }

    [Fact]
    public void The_high_way_over_a_link_rises_ten_units_and_comes_down_at_its_end()
    {
        bot.OverrideOffMeshLink(brain.DoOffMeshLink);
        bot.SetDestination(Goal);

        // The platform lies at height 2 and the arc rises 10 above it, so the top is near 12. The
        // limit of 11.9 leaves room for frames that miss the exact peak.
        play.WaitUntil(() => Place.Y > 11.9f).Wait(3);

        Near.Equal(Goal, Place, 0.2f);
    }

    [Theory]
    [InlineData(-20)]
    [InlineData(50)]
    public void With_no_point_in_range_a_bot_keeps_to_the_one_nearest_the_player(float playerZ)
    {
        // A player at -20 is 24 from Home and one at 50 is 28 from Goal, both far beyond the range
        // of 5, so the nearest point is used instead.
        play.Teleport(new(0, 0, playerZ));
        (brain.moveRange, brain.Enabled) = (5, true);

        play.Wait(20);

        Near.Equal(playerZ < 0 ? Home : Goal, Place, 0.2f);
    }

    [Fact]
    public void A_roamer_waits_until_it_is_active_and_then_keeps_within_its_radius()
    {
        var start = new Vector3(7, 0, 15);
        var body = new SceneObject("Roamer");
        body.Transform.Position = start;
        body.Add<NavAgent>();
        var roamer = body.Add(new NavmeshAgentControllerVun_Qex { walkRadius = 2 });
        // The roamer is not active yet, so this order must leave it exactly where it stands.
        roamer.RandomMove(start + Vector3.Forward * 8);
        play.Wait(1);
        Assert.Equal(start, body.Transform.Position);

        roamer.Active(true);
        roamer.RandomMove(start + Vector3.Forward * 8);
        play.WaitUntil(() => roamer.IsMoving).WaitUntil(() => roamer.IsReachTarget);
        // The target is picked within a walk radius of 2 around the given point, and the other
        // half unit allows for stopping a little short.
        Assert.InRange(Vector3.Distance(start + Vector3.Forward * 8, body.Transform.Position), 0, 2.5f);
    }
}
