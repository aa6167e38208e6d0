/*
 * Checks path finding, rays and sampling on a baked navigation mesh against answers known by other
 * means. In the mazes a breadth-first search says whether a way exists and how long it may be,
 * while physics queries confirm that the path keeps off the walls. The other tests use scenery
 * simple enough to work out the results by hand.
 */
using static ToteTown.Tests.Navigation.Terrain;

namespace ToteTown.Tests.Navigation;

public sealed class NavMeshTests
{
    public static TheoryData<int, float> Mazes => new() { { 1, 0 }, { 2, 0 }, { 3, 90 }, { 4, 45 }, { 5, 17 }, { 6, 200 } };

    [Theory]
    [MemberData(nameof(Mazes))]
    public void A_short_path_clear_of_walls_is_found_exactly_when_a_plain_search_finds_a_way(int seed, float yaw)
    {
        using var engine = new TestEngine();
        var maze = new Maze(seed, yaw);
        engine.Bake();

        for (int trip = 0; trip < 200; trip++)
        {
            int from = maze.AnyRoom(), to = maze.AnyRoom();
            var (status, corners) = NavMesh.FindPath(maze.MiddleOf(from), maze.MiddleOf(to));

            int? doors = maze.DoorsBetween(from, to);
            Assert.Equal(doors is null ? NavPathStatus.Partial : NavPathStatus.Complete, status);
            // Each leg is swept by a sphere one unit up, clear of the floor. A cast passes over
            // what it starts in, so the overlap test at the end of the leg is needed as well.
            foreach (var (a, b) in corners.Zip(corners[1..]))
                Assert.False(Casts.Sphere(a + Vector3.Up, 0.45f, b - a, out _, Vector3.Distance(a, b), LayerMask.All)
                    || TouchesWall(b));
            if (doors is null) continue;
            Near.Equal(maze.MiddleOf(to), corners[^1], 0.1f);
            // A way through 3 doors may be up to 3 * 5 * 1.2 + 0.1 = 18.1 long; the 0.1 matters
            // when both rooms are the same.
            Assert.InRange(corners.Zip(corners[1..], Vector3.Distance).Sum(), 0, doors.Value * Maze.RoomSize * 1.2f + 0.1f);
        }
    }

    [Fact]
    public void Open_ground_is_crossed_in_a_straight_line_and_a_ray_stops_short_of_a_pillar()
    {
        using var engine = new TestEngine();
        Floor(0, 0, 100, 100);
        Place(new CylinderCollider { Radius = 2, Height = 8 }, new(30, 0, -30));
        Place(new BoxCollider { Size = new(5), IsTrigger = true });
        engine.Bake();

        // Two corners mean a straight line. It runs through the trigger box at the origin, which
        // must not count as an obstacle.
        Assert.Equal(2, NavMesh.FindPath(new(-45, 0, -41), new(44, 0, 37)).Corners.Length);
        Assert.False(NavMesh.Raycast(new(-9, 0, 0), new(9, 0, 1), out _));
        Assert.True(NavMesh.Raycast(new(0, 0, -30), new(40, 0, -30), out var end));
        // The pillar's face is at x 28, so the ray ends 0.5 to 1.1 before it.
        Assert.InRange(end.X, 26.9f, 27.5f);
        Assert.Null(NavMesh.Sample(new(60, 0, 0), reach: 5));
    }

    [Theory]
    [InlineData(10, NavPathStatus.Complete)]
    [InlineData(3, NavPathStatus.Partial)]
    public void An_upper_floor_is_reached_only_by_a_gentle_ramp_and_one_can_walk_beneath_it(float run, NavPathStatus expected)
    {
        using var engine = new TestEngine();
        Floor(0, 0, 40, 40);
        Floor(0, 5, 10, 10, top: 4);
        // A rise of 4 over 10 is about 22 degrees and over 3 about 53. The ramp's high end meets
        // the upper floor at z 0.
        Place(ConvexCollider.Ramp(new(4, 4, run)), new(0, 2, -run / 2));
        engine.Bake();

        Assert.Equal(expected, NavMesh.FindPath(new(0, 0, 5), new(0, 4, 5)).Status);
        Assert.Equal(2, NavMesh.FindPath(new(-10, 0, 5), new(10, 0, 5)).Corners.Length);
        // The point is 1 below the upper floor and 3 above the lower one, so the nearer upper
        // floor is chosen.
        Near.Equal(new(1, 4, 5.2f), NavMesh.Sample(new(1, 3, 5.2f), reach: 5)!.Value, 0.1f);
        if (expected == NavPathStatus.Complete)
            Near.Equal(new(0, 2, -5), NavMesh.Sample(new(0, 2.5f, -5), reach: 1)!.Value, 0.1f);
    }
}
