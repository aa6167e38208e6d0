using System.Globalization;

namespace ToteTown.Foundation.Core.Space;

/// <summary>Points, directions and polylines.</summary>
public static class Vector3Extension
{
    extension(Vector3 point)
    {
        public bool IsInRange(Vector3 target, float range) => Vector3.DistanceSquared(point, target) <= range * range;

        /// <summary>A point on the level circle of that radius, never inside it.</summary>
        public Vector3 GetRandomInCircle(float range)
        {
            var direction = Rng.InsideUnitCircle.Normalized;
            return point + new Vector3(direction.X, 0, direction.Y) * range;
        }

        public Vector3 GetRandomInRange(float rangeX, float rangeY, float rangeZ) =>
            point + new Vector3(Rng.Range(-rangeX, rangeX), Rng.Range(-rangeY, rangeY), Rng.Range(-rangeZ, rangeZ));

        public Vector3 GetRandomInRange(float range) => point.GetRandomInRange(range, range, range);

        public Vector3 Round(int decimalPlaces) =>
            new(MathF.Round(point.X, decimalPlaces), MathF.Round(point.Y, decimalPlaces), MathF.Round(point.Z, decimalPlaces));

        public Vector3 GetProjectionPoint(Vector3 lineVect, Vector3 linePoint) =>
            lineVect.LengthSquared() > 0.0001f ? linePoint + (point - linePoint).Project(lineVect) : linePoint;

        public Vector3 GetMiddlePoint(Vector3 other) => (point + other) / 2;

        /// <param name="rectSize">Half the box's size. A point on a face is outside.</param>
        public bool IsInRect(Vector3 rectPosition, Vector3 rectSize) =>
            Vector3.LessThanAll(Vector3.Abs(point - rectPosition), rectSize);

        public Vector3 ClosestPointOnLineSegment(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) is > 0 and var square
            ? Vector3.Lerp(a, b, Scalar.Clamp01(Vector3.Dot(point - a, b - a) / square))
            : a;

        public float DistanceXZ(Vector3 other) => Vector2.Distance(point.XZ, other.XZ);

        public float SqrDistanceXZ(Vector3 other) => Vector2.DistanceSquared(point.XZ, other.XZ);
    }

    extension(IReadOnlyList<Vector3> points)
    {
        public float TotalDistance()
        {
            float total = 0;
            for (int i = 1; i < points.Count; i++) total += Vector3.Distance(points[i - 1], points[i]);
            return total;
        }

        /// <summary>The first point, and one after every <paramref name="step"/> along the line.</summary>
        public List<Vector3> SplitByDistance(float step, bool addLast)
        {
            if (step <= 0 || points.Count < 2) return [];
            List<Vector3> marks = [points[0]];
            float walked = 0;
            for (int i = 1; i < points.Count; i++)
            {
                float end = walked + Vector3.Distance(points[i - 1], points[i]);
                while (marks.Count * step <= end)
                    marks.Add(Vector3.Lerp(points[i - 1], points[i], Scalar.InverseLerp(walked, end, marks.Count * step)));
                walked = end;
            }
            if (addLast && !marks[^1].IsInRange(points[^1], 0.01f)) marks.Add(points[^1]);
            return marks;
        }

        public List<Vector3> SplitByCount(int n) => points.SplitByDistance(points.TotalDistance() / (n - 1), addLast: true);
    }

    /// <summary>The two edges of a level fan, then <paramref name="numOfRay"/> steps across it up to the second edge.</summary>
    public static List<Vector3> GetConeDirections(this Vector3 direction, float angle, int numOfRay)
    {
        List<float> yaws = [-angle, angle];
        for (int i = 1; i <= numOfRay; i++) yaws.Add(2 * angle / numOfRay * i - angle);
        return yaws.ConvertAll(yaw => Quaternion.AngleAxis(yaw, Vector3.Up) * direction);
    }

    /// <param name="edge">The points of a flat line.</param>
    public static List<Vector3> ToPoints(this IEnumerable<Vector2> edge) => [.. edge.IEnumerableVector3()];

    public static float GetRightZAngle(this Vector3 direction) => direction.XY.GetRightZAngle();

    public static float GetRightZAngle(this Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * Scalar.ToDegrees;

    public static Vector3 ClosestPointOnLineSegment(
        float px, float py, float pz, float ax, float ay, float az, float bx, float by, float bz) =>
        new Vector3(px, py, pz).ClosestPointOnLineSegment(new(ax, ay, az), new(bx, by, bz));

    /// <summary>Reads "(x, y, z)". Commas part the numbers, so the decimal mark is a full stop on every device.</summary>
    public static Vector3 StringToVector3(this string sVector)
    {
        string[] numbers = sVector.Replace("(", "").Replace(")", "").Split(',');
        return new([.. numbers.Select(each => float.Parse(each, CultureInfo.InvariantCulture))]);
    }
}
