/*
 * Checks the navigation helpers on a yard whose wall makes straight-line and walking distance
 * disagree. The floor's top lies at height 0 and spans 20 units each way, and the wall covers 15
 * to either side at z = 4. The scene is built and the engine stepped before paths are asked for.
 */
namespace ToteTown.Tests.Core;

public sealed class NavmeshExtensionTests
{
    [Fact]
    public void Distances_follow_the_way_around_a_wall_and_movable_points_stop_at_it()
    {
        using var engine = new TestEngine();
        var yard = new SceneObject("Yard");
        yard.AddChild("Floor", Vector3.Down).Add(new BoxCollider { Size = new(40, 2, 40) });
        yard.AddChild("Wall", new(0, 0, 4)).Add(new BoxCollider { Size = new(30, 8, 1) });
        yard.Add<NavSurface>();
        Collider[] marks = [Mark(new(0, 0, 7)), Mark(new(0, 0, -12))];
        Vector3 here = Vector3.Zero, nowhere = new(99, 0, 0);
        engine.Step();

        // The first mark is 7 units away in a straight line but behind the wall, about 32 on foot.
        // The second is 12 away with a clear path, so it counts as nearer.
        Assert.Same(marks[1], marks.GetNearestInNav(here, sampleDistance: 1));
        var points = marks.Select(mark => mark.Transform.Position).ToList();
        Assert.Equal(points[0], points.GetFurthestInNav(here, 1));
        Assert.Equal((true, false), (here.HasPath(new(0, 0, 7)), here.HasPath(nowhere)));
        Assert.Empty(here.GetPath(nowhere, sampleDistance: 5));
        Assert.InRange(marks[0].Transform.TotalNavmeshPathMagnitude(here), 30, 36);
        // The floor ends at x = 20, 79 units from this point: a reach of 100 finds the edge, a
        // reach of 5 gives infinity.
        Near.Equal(new(20, 0, 0), nowhere.SamplePosition(100), tolerance: 0.6f);
        Assert.Equal(Vector3.PositiveInfinity, nowhere.SamplePosition(5));

        // Two rays to a side make steps of 90 degrees. The forward one stops short of the wall,
        // and both half turns point backwards, hence the repeated last point.
        Vector3[] around = [new(0, 0, 3), new(-20, 0, 0), new(20, 0, 0), new(0, 0, -20), new(0, 0, -20)];
        var found = here.GetMovablePoints(height: 0, numRay: 2, range: 100);
        Assert.Equal(around.Length, found.Count);
        foreach (var (expected, actual) in around.Zip(found)) Near.Equal(expected, actual, tolerance: 0.6f);

        Collider Mark(Vector3 position) => yard.AddChild("Mark", position).Add(new SphereCollider { IsTrigger = true });
    }
}
