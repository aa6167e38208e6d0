/*
 * Checks the arithmetic by which zones, markers, pushes and segmented random values choose their
 * results. The tests place their zones through At, which hangs each under a root of its own. They
 * share no objects, since xUnit makes a new instance, and so a new engine, for each case.
 * Disposing the engine also fails a test that logged an error.
 */
namespace ToteTown.Tests.Zones;

public sealed class PlacementTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_grid_hands_out_every_cell_before_any_again_and_never_one_twice_running()
    {
        var grid = At(100, 50).Add(new GenerateZone_Qex { xCount = 2, zCount = 2, distanceX = 8, distanceZ = 4 });

        // Sixty draws are fifteen rounds of the four cells, so the pairs below also cover the
        // joins between rounds.
        var offsets = Enumerable.Range(0, 60).Select(_ => grid.GetRandPos() - grid.Transform.Position).ToList();

        // The signs name the cell, as the bounds below keep offsets off zero.
        var cells = offsets.ConvertAll(offset => (offset.X > 0, offset.Z > 0));
        Assert.Distinct(cells.Take(4));
        Assert.All(cells.Zip(cells.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // Cells lie 4 and 2 from the middle, and a point strays up to a quarter of the spacing: 4
        // ± 2 and 2 ± 1.
        Assert.All(offsets, offset => Assert.True(Math.Abs(offset.X) is >= 2 and <= 6 && Math.Abs(offset.Z) is >= 1 and <= 3));
    }

    [Fact]
    public void A_grid_of_one_cell_never_runs_dry()
    {
        var grid = At(9, 9).Add(new GenerateZone_Qex { xCount = 1, zCount = 1, distanceX = 2, distanceZ = 2 });

        // A stray of 0.5 along both axes is 0.707 away.
        for (int i = 0; i < 3; i++) Assert.InRange(Vector3.Distance(grid.GetRandPos(), grid.Transform.Position), 0, 0.71f);
    }

    [Fact]
    public void Only_the_nearest_marker_of_each_group_shows()
    {
        At(0, 0).Add(new NearestCalculatorZeg { target = At(0, 0).Transform });
        NearestGroupZeg[] markers = [Marker("a", 5), Marker("a", 3), Marker("a", -3), Marker("b", 9)];
        engine.Run(0.1f);
        // The markers at 3 and -3 are equally near, and just one of them may show.
        Assert.Equal([false, true, false, true], markers.Select(marker => marker.main.IsActive));

        // A disabled marker drops out of the contest but leaves its picture as it was, hence two
        // shown in group "a".
        markers[1].Enabled = false;
        engine.Run(0.1f);
        Assert.Equal([false, true, true, true], markers.Select(marker => marker.main.IsActive));

        static NearestGroupZeg Marker(string group, float x) =>
            At(x, 0).Add(new NearestGroupZeg { GroupID = group, main = new("Marker") });
    }

    [Theory]
    [InlineData(10, 3.99f)]
    [InlineData(-10, -10)]
    [InlineData(0, 0)]
    public void A_push_stops_short_of_a_wall(float push, float end)
    {
        At(5, 0).Add(new BoxCollider { Size = new(1, 20, 20) });

        var result =
            GameplayUtilitiesVun_Qex.GetSafePushPosition(default, Vector3.Right * push, 0.5f, 2, LayerMask.Of(Layers.Scenery));

        // The wall's near face is at 4.5; less 0.5 for the body and a gap of 0.01 that leaves
        // 3.99.
        Assert.Equal(end, result.X, tolerance: 0.005f);
    }

    /// <summary>
    /// Segments count from 0 and may come in either order: 3 and 1 of five, each 2 wide, span 12 to
    /// 18. Numbers past the end mean the last one, and no segments give the minimum.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 1, 12, 18)]
    [InlineData(5, 9, 9, 18, 20)]
    [InlineData(0, 1, 2, 10, 10)]
    public void Random_values_fill_just_their_segments(int segments, int first, int last, float least, float most)
    {
        var values = Enumerable.Range(0, 300)
            .Select(_ => GameplayUtilitiesVun_Qex.GetRandomInSegmentRange(10, 20, segments, first, last)).ToList();

        Assert.InRange(values.Min(), least, least + 0.3f);
        Assert.InRange(values.Max(), most - 0.3f, most);
    }

    static SceneObject At(float x, float z) => new SceneObject("Root").AddChild("Zone", new(x, 0, z));
}
