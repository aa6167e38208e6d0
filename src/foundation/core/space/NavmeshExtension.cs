namespace ToteTown.Foundation.Core.Space;

/// <summary>Everyday questions to the navigation mesh.</summary>
public static class NavmeshExtension
{
    const float MovableSampleDistance = 20;

    extension(Vector3 position)
    {
        /// <summary>The nearest point of the mesh; infinitely far away when there is none within the distance.</summary>
        public Vector3 SamplePosition(float distance) => NavMesh.Sample(position, distance) ?? Vector3.PositiveInfinity;

        public Vector3[] GetPath(Vector3 target, float sampleDistance) =>
            NavMesh.Sample(position, sampleDistance) is { } from && NavMesh.Sample(target, sampleDistance) is { } to
                ? NavMesh.FindPath(from, to).Corners
                : [];

        public float TotalNavmeshPathMagnitude(Vector3 destination, float sampleDistance) =>
            position.GetPath(destination, sampleDistance).TotalDistance();

        /// <summary>How far one can walk straight on in a direction.</summary>
        public Vector3 GetMovablePoint(Vector3 direction, float maxDistance)
        {
            var wanted = position + direction.Normalized * maxDistance;
            var target = NavMesh.Sample(wanted, MovableSampleDistance) ?? wanted;
            return NavMesh.Raycast(position, target, out var blockedAt) ? blockedAt : target;
        }

        /// <summary>Movable points all around: forward first, then left and right in turn. Height takes no part.</summary>
        public List<Vector3> GetMovablePoints(float height, int numRay, float range)
        {
            List<Vector3> points = [Towards(0)];
            for (int i = 1; i <= numRay; i++) points.AddRange(Towards(-180f / numRay * i), Towards(180f / numRay * i));
            return points;

            Vector3 Towards(float yaw) => position.GetMovablePoint(Quaternion.Euler(0, yaw, 0) * Vector3.Forward, range);
        }

        public bool HasPath(Vector3 target) => NavMesh.FindPath(position, target).Status == NavPathStatus.Complete;
    }

    public static float TotalNavmeshPathMagnitude(this Transform target, Vector3 destination) =>
        NavMesh.FindPath(target.Position, destination).Corners.TotalDistance();

    public static Vector3 GetFurthestInNav(this IReadOnlyList<Vector3> points, Vector3 target, float sampleDistance) =>
        points.MaxBy(point => target.TotalNavmeshPathMagnitude(point, sampleDistance));

    public static T? GetNearestInNav<T>(this IReadOnlyList<T> components, Vector3 target, float sampleDistance)
        where T : Component =>
        components.MinBy(each => target.TotalNavmeshPathMagnitude(each.Transform.Position, sampleDistance));
}
