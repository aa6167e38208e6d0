/*
 * Checks vector and quaternion helpers: resampling lines, projecting and clamping points, ground
 * distances, random placement and parsing. Expected values are mostly exact, with Near or a
 * tolerance where trigonometry or chance is involved. The engine is set up around the tests,
 * though their inputs are plain values rather than scene objects.
 */
namespace ToteTown.Tests;

public sealed class GeometryTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Lines_are_resampled_round_corners_and_fans_repeat_their_edge()
    {
        Vector3[] corner = [Vector3.Zero, new(4, 0, 0), new(4, 0, 0), new(4, 0, 6)];
        Vector3[] marks = [Vector3.Zero, new(3, 0, 0), new(4, 0, 2), new(4, 0, 5), new(4, 0, 6)];

        Assert.Equal(marks, corner.SplitByDistance(3, addLast: true).Select(point => point.Round(3)));
        Assert.Equal([corner[0], corner[^1]], corner.SplitByCount(1));
        Assert.Equal([-0.5f, 0.5f, 0, 0.5f], Vector3.Forward.GetConeDirections(30, 2).Select(ray => ray.Round(3).X));
        Assert.Equal(corner[1], new Vector3(9, 1, 0).ClosestPointOnLineSegment(corner[0], corner[1]));
    }

    [Fact]
    public void Points_are_measured_against_lines_boxes_and_the_ground()
    {
        Vector3 point = new(3, 7, 4), origin = Vector3.Zero;

        // Height is ignored: from (3, 7, 4) only 3 and 4 count, so the square is 9 + 16 = 25 and
        // the distance 5.
        Assert.Equal((5, 25, point / 2), (point.DistanceXZ(origin), point.SqrDistanceXZ(origin), point.GetMiddlePoint(origin)));
        // The first argument is the line's direction, of any length or sign, and the second a
        // point on it. A direction that is almost zero gives that point back.
        Assert.Equal((new Vector3(3, 1, 0), Vector3.Up),
            (point.GetProjectionPoint(new(-2, 0, 0), Vector3.Up), point.GetProjectionPoint(new(0.001f), Vector3.Up)));
        Assert.Equal(new(3, 1, 0), Vector3Extension.ClosestPointOnLineSegment(3, 7, 4, 0, 1, 0, 8, 1, 0));
        // The point's largest coordinate is 7, so a limit of exactly 7 leaves it out.
        Assert.Equal((true, false), (point.IsInRect(origin, new(7.1f)), point.IsInRect(origin, new(7))));
        Assert.Equal(135, TransformFollowerUI.GetRightZAngle(new(-1, 1, 9)), 0.001f);
    }

    [Fact]
    public void A_flat_line_is_lifted_and_measured_by_its_squares_and_a_turn_stops_at_its_goal()
    {
        Vector2[] edge = [Vector2.Zero, new(3, 0), new(3, 4)];
        var goal = Quaternion.Euler(0, 90, 0);

        // The result sums the squares of the segment lengths, 9 + 16 = 25, not the square of the
        // total length, 49.
        Assert.Equal((new Vector3(3, 4, 0), 25), (edge.ToPoints()[^1], edge.GetTotalSquareMagnitude()));
        // A factor of 5 is held at 1, so the turn ends at 90 degrees instead of overshooting.
        Near.Equal(Vector3.Right, Quaternion.Identity.Lerp(goal, 5) * Vector3.Forward);
    }

    [Fact]
    public void Random_points_lie_on_their_circle_and_fill_their_box()
    {
        var center = new Vector3(5, 6, 7);
        var reach = Vector3.Zero;
        for (int i = 0; i < 500; i++)
        {
            var offset = center.GetRandomInCircle(2) - center;
            // The offset has length 2 and no height, so points lie on the rim of a level circle,
            // not inside it.
            Near.Equal(new Vector2(2, 0), new(offset.Length(), offset.Y));
            reach = Vector3.Max(reach, Vector3.Abs(center.GetRandomInRange(3) - center));
        }

        // The largest offset seen must come close to 3 on the three axes, showing that the box is
        // filled without being exceeded.
        Near.Equal(new Vector3(3), reach, tolerance: 0.1f);
    }

    [Fact]
    public void A_vector_is_read_alike_under_a_decimal_comma()
    {
        using var culture = new DeviceCulture("de-DE");
        Assert.Equal(new Vector3(1.5f, -2, 0.25f), "(1.5, -2, 0.25)".StringToVector3());
    }
}
