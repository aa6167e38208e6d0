/*
 * Spreads the positions into a collection of the caller's own, so changing its elements leaves the
 * line alone.
 */
namespace ToteTown.Foundation.Core.View;

/// <summary>Copies of a line's points.</summary>
public static class LineRendererExtension
{
    public static Vector3[] GetPoints(this LineRenderer line) => [.. line.Positions];

    public static List<Vector3> ListPosition(this LineRenderer line) => [.. line.Positions];
}
