/*
 * Pushes along the path segment that starts at the point nearest to the character, so the
 * direction changes in steps from point to point.
 */
namespace ToteTown.Play.Characters.Forces;

/// <summary>A volume that pushes along a path, as a river does.</summary>
public sealed class ForcePathArea : EnvironmentForce
{
    public Color gizmosColor;
    public float gizmosSize;
    public bool drawGizmos;

    /// <summary>At least two points of the world.</summary>
    public required List<Vector3> path;

    public override Vector3 GetForceDirection(Vector3 characterPosition)
    {
        int nearest = 0;
        for (int i = 1; i < path.Count; i++)
        {
            float distance = Vector3.DistanceSquared(path[i], characterPosition);
            // The strict comparison keeps the earlier point on a tie.
            if (distance < Vector3.DistanceSquared(path[nearest], characterPosition)) nearest = i;
        }
        // The last point starts no segment, so the one before it is used: with four points and
        // nearest 3, the push runs from 2 to 3.
        int from = Math.Min(nearest, path.Count - 2);
        return (path[from + 1] - path[from]).Normalized;
    }

    protected override void OnFrame()
    {
        for (int i = 0; drawGizmos && i < path.Count; i++)
            DebugShapeExtension.DrawSphere(wireframe: false, path[i], i == 0 ? 2 * gizmosSize : gizmosSize, gizmosColor);
    }
}
