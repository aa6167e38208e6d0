namespace ToteTown.Foundation.Core.Space;

/// <summary>Lifting flat points into space.</summary>
public static class Vector2Extension
{
    public static IEnumerable<Vector3> IEnumerableVector3(this IEnumerable<Vector2> vectors) =>
        vectors.Select(vector => new Vector3(vector, 0));
}
