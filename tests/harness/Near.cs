/*
 * Throws when two vectors lie further apart than the tolerance; flat ones go through the same
 * check with Z at 0.
 */
namespace ToteTown.Tests;

/// <summary>Comparisons of vectors that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
    {
        // Negating <= makes a NaN distance fail as well, which a plain > would let pass.
        if (!(Vector3.Distance(expected, actual) <= tolerance))
            throw new InvalidOperationException($"Expected {expected} within {tolerance}, but found {actual}.");
    }

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);
}
