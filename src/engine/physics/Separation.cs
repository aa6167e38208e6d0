using Jitter2.Collision;
using Jitter2.LinearMath;

namespace ToteTown.Engine.Physics;

/// <summary>A solid's gap to an obstacle (negative in overlap), with the obstacle's nearest point and its normal there.</summary>
readonly record struct Separation(float Gap, Vector3 Point, Vector3 Normal)
{
    const float Touching = 5e-4f;
    const int MostAdvances = 32;

    public static Separation Between(in Convex solid, in Convex obstacle) =>
        TryBetweenCores(solid, obstacle, out var separation) ? separation : Penetration(solid, obstacle);

    public static bool Overlap(in Convex solid, in Convex obstacle) =>
        !TryBetweenCores(solid, obstacle, out var separation) || separation.Gap <= 0;

    /// <summary>
    /// Advances the solid to the plane that parts it from the obstacle until the two touch, which can never overshoot.
    /// Leaving or skimming an obstacle is no hit. In a hit at distance 0, the gap tells whether they began in overlap.
    /// </summary>
    public static bool Sweep(
        in Convex solid, Vector3 direction, float reach, in Convex obstacle, out float distance, out Separation contact)
    {
        distance = 0;
        if (!TryBetweenCores(solid, obstacle, out contact)) return false;
        for (int i = 0; i < MostAdvances; i++)
        {
            float closing = -Vector3.Dot(contact.Normal, direction);
            if (closing < 1e-4f) return false;
            if (contact.Gap < Touching) return true;
            distance += contact.Gap / closing;
            if (distance > reach) return false;

            // At the touch of two bare cores no normal can be measured, and the plane just reached is the surface.
            var moved = solid.Moved(direction * distance);
            bool apart = TryBetweenCores(moved, obstacle, out var next);
            if (!apart || next.Gap + solid.Coat + obstacle.Coat < Touching)
            {
                contact = contact with { Gap = 0, Point = apart ? next.Point : TouchPoint(moved, contact.Normal, obstacle) };
                return true;
            }
            contact = next;
        }
        return true;
    }

    static Vector3 TouchPoint(in Convex solid, Vector3 normal, in Convex obstacle) =>
        solid.Extents != Vector3.Zero && TryBetweenCores(solid.Moved(normal * 0.01f), obstacle, out var near)
            ? near.Point
            : solid.Center;

    static bool TryBetweenCores(in Convex solid, in Convex obstacle, out Separation separation)
    {
        separation = default;
        Vector3 from = Vector3.Zero, to = Vector3.Zero, offset = obstacle.Center - solid.Center;
        if (solid.Extents != Vector3.Zero || !obstacle.IsBox)
        {
            if (!NarrowPhase.Distance(solid, obstacle, JQuaternion.Identity, offset, out var a, out var b, out _, out _))
                return false;
            (from, to) = (a, b);
        }

        var away = from - to;
        if (obstacle.IsBox)
        {
            // Worked out directly, so that the normal of a floor is exact however large the floor is.
            var local = Quaternion.Conjugate(obstacle.Rotation) * (from - offset);
            away = obstacle.Rotation * (local - Vector3.Clamp(local, -obstacle.Extents, obstacle.Extents));
        }

        float distance = away.Length();
        if (distance < 1e-5f) return false;
        var normal = away / distance;
        separation = new(distance - solid.Coat - obstacle.Coat, solid.Center + from - away + normal * obstacle.Coat, normal);
        return true;
    }

    static Separation Penetration(in Convex solid, in Convex obstacle)
    {
        var offset = obstacle.Center - solid.Center;
        bool found = NarrowPhase.MprEpa(
            solid, obstacle, JQuaternion.Identity, offset, out _, out var point, out var into, out float depth);
        float coats = solid.Coat + obstacle.Coat;
        return found && ((Vector3)into).Normalized is var normal && normal != Vector3.Zero
            ? new(-depth - coats, solid.Center + (Vector3)point, -normal)
            : new(-coats, solid.Center, Vector3.Up);
    }
}
