/*
 * Runs agents over baked terrain and watches them frame by frame, not just at the end. The tests
 * build scenery first, bake it, place agents and then set destinations. One sends a crowd through
 * the mazes shared with the mesh tests, one lets two agents meet, and one takes an agent over a
 * link between two floors.
 */
using static ToteTown.Tests.Navigation.Terrain;

namespace ToteTown.Tests.Navigation;

public sealed class NavAgentTests
{
    [Theory]
    [MemberData(nameof(NavMeshTests.Mazes), MemberType = typeof(NavMeshTests))]
    public void A_crowd_in_a_maze_gets_everywhere_without_touching_a_wall(int seed, float yaw)
    {
        // Even seeds run at 60 frames a second and odd ones at 20, so steering is tried with long
        // steps too.
        using var engine = new TestEngine { FrameLength = seed % 2 == 0 ? 1 / 60f : 1 / 20f };
        var maze = new Maze(seed, yaw);
        engine.Bake();
        // Room and 63 - room lie opposite each other through the centre, such as 0 and 63, so home
        // is connected to more than a walled-off corner.
        int home = Enumerable.Range(0, 64).First(room => maze.DoorsBetween(room, 63 - room) is not null);
        var agents = Enumerable.Range(0, 8).Select(i => Agent(maze.MiddleOf(home), speed: 4 + 2 * i)).ToList();

        for (int trip = 0; trip < 6; trip++)
        {
            var rooms = Enumerable.Range(0, 1000).Select(_ => maze.AnyRoom())
                .Where(room => maze.DoorsBetween(home, room) is not null);
            // Zip stops after eight rooms, and ToList is what makes the assignments run. The list
            // holds the positions asked for, whatever the agents do later.
            var goals = agents.Zip(rooms, (agent, room) => agent.Destination = maze.MiddleOf(room)).ToList();
            // The condition also does the checking: walls are tested whenever it is evaluated,
            // while the agents are on their way.
            engine.RunUntil(() =>
            {
                Assert.DoesNotContain(agents, agent => TouchesWall(agent.Transform.Position));
                return agents.All(agent => !agent.HasPath && agent.Velocity == Vector3.Zero);
            }, timeout: 60);
            // The tolerance is half a room, which leaves space for agents sent to the same one.
            foreach (var (agent, goal) in agents.Zip(goals)) Near.Equal(goal, agent.Transform.Position, tolerance: 2.5f);
        }
    }

    [Fact]
    public void Two_agents_meeting_head_on_pass_each_other_and_stop_on_their_marks()
    {
        using var engine = new TestEngine();
        Floor(0, 0, 40, 40);
        engine.Bake();
        NavAgent east = Agent(new(-10, 0, 1)), west = Agent(new(10, 0, 1));
        (east.Destination, west.Destination) = (west.Transform.Position, east.Transform.Position);

        // The six steps run while the first argument is evaluated, before the velocity is read.
        // From rest, speed should be acceleration times the time passed.
        Assert.Equal(east.Acceleration * engine.Step(6).FrameLength * 6, east.Velocity.Length(), 0.01f);
        for (int frame = 0; frame < 360; frame++)
        {
            engine.Step();
            Assert.True(Vector3.Distance(east.Transform.Position, west.Transform.Position) >= east.Radius + west.Radius);
        }

        Near.Equal(new(10, 0, 1), east.Transform.Position, 0.1f);
        Near.Equal(Vector3.Right, east.Transform.Forward, 0.3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gap_is_crossed_by_its_link_and_only_in_the_links_direction(bool byItself)
    {
        using var engine = new TestEngine();
        Floor(0, -8, 20, 10);
        Floor(0, 8, 20, 10, top: 1);
        // The floors end at z -3 and 3, so each end of the link lies one unit inside its floor.
        // Placed at x 6, it forces a detour on an agent starting at x -5.
        var link = new NavLink { From = new(0, 0, -4), To = new(0, 1, 4), IsTwoWay = false };
        Place(link, new(6, 0, 0));
        engine.Bake();
        var agent = Agent(new(-5, 0, -8));
        (agent.TraversesLinks, agent.Destination) = (byItself, new(-5, 1, 8));

        engine.RunUntil(() => agent.IsOnLink);
        Assert.Same(link, agent.CurrentLink?.Link);
        if (!byItself)
        {
            // An agent that leaves links to its owner must stay where it is put, even in mid-air,
            // until CompleteLink lets it go on.
            agent.Transform.Position = new(6, 5, 0);
            engine.Run(seconds: 3);
            Near.Equal(new(6, 5, 0), agent.Transform.Position);
            agent.CompleteLink();
        }
        engine.RunUntil(() => !agent.HasPath);

        Near.Equal(new(-5, 1, 8), agent.Transform.Position, 0.15f);
        Assert.Equal(NavPathStatus.Partial, NavMesh.FindPath(new(-5, 1, 8), new(-5, 0, -8)).Status);
    }
}
