/*
 * Lets other code question, locate and knock up a character that steals, and find the nearest one.
 */
namespace ToteTown.Play.Gameplay.Workers;

/// <summary>A character that can take workers.</summary>
public interface IStealer
{
    int GetInstanceID();

    bool CanAttack();

    bool IsStealing();

    void KnockUp(Vector3 direction, float jumpForce, float moveSpeed);

    Vector3 GetPosition();
}

public static class StealerExtension
{
    /// <summary>
    /// Squared distances sort the same as real ones; no stealers gives null.
    /// </summary>
    public static IStealer? GetNearest(this IEnumerable<IStealer> stealers, Vector3 position) =>
        stealers.MinBy(stealer => Vector3.DistanceSquared(stealer.GetPosition(), position));
}
