/*
 * Turns a cast config and a transform into a world-space start, direction and length, then runs
 * the physics query or draws its shape. RayCast and SphereCast end in SweepSphere and both BoxCast
 * forms in SweepBox, which wrap the hit in a CastResultData. The draw methods take their line from
 * GetLine, which uses the same start and config angle.
 */
namespace ToteTown.Play.Characters.Sensing;

/// <summary>Performs described casts from a transform.</summary>
public static class CastExtension
{
    public static Vector3 GetDirection(this CastConfig config, Transform transform) =>
        config.GetRotation(transform) * Vector3.Forward;

    /// <summary>
    /// The order of the product matters: Angle turns within the transform's own frame, so the cast
    /// keeps its angle to the transform as that turns.
    /// </summary>
    static Quaternion GetRotation(this CastConfig config, Transform transform) =>
        transform.Rotation * Quaternion.Euler(config.Angle);

    extension(Transform target)
    {
        public Vector3 GetStartPoint(Vector3 offset) => target.Position + target.TransformDirection(offset);

        public (Vector3 Start, Vector3 End) GetLine(CastConfig config)
        {
            var start = target.GetStartPoint(config.StartOffset);
            return (start, start + config.GetDirection(target) * config.Distance);
        }

        public CastResultData RayCast(CastConfig config) => target.SweepSphere(config, radius: 0);

        public CastResultData SphereCast(SphereCastConfig config) => target.SweepSphere(config, config.Radius);

        public CastResultData BoxCast(BoxCastConfig config) => target.SweepBox(config, config.GetRotation(target));

        // Leaves config.Angle out: the box both faces and travels along the given direction.
        public CastResultData BoxCast(Vector3 direction, BoxCastConfig config) =>
            target.SweepBox(config, Quaternion.LookRotation(direction));

        public void DrawRay(CastConfig config, Color color)
        {
            var (start, end) = target.GetLine(config);
            DebugShapeExtension.DrawArrow(start, end, color);
        }

        public void DrawSphere(SphereCastConfig config, Color color) =>
            DebugShapeExtension.DrawSphereCast(target.GetLine(config), config.Radius, color);

        public void DrawBoxCast(BoxCastConfig config, Color color) =>
            DebugShapeExtension.DrawBoxCast(target.GetLine(config), config.BoxSize, config.GetRotation(target), color);

        CastResultData SweepSphere(CastConfig config, float radius)
        {
            Casts.Sphere(
                target.GetStartPoint(config.StartOffset), radius, config.GetDirection(target), out var hit,
                config.Distance, config.Layer, config.TriggerInteraction);
            return new(hit);
        }

        CastResultData SweepBox(BoxCastConfig config, Quaternion rotation)
        {
            // BoxSize is the full size, so it is halved into extents: a side of 1 reaches 0.5 each
            // way from the centre.
            Casts.Box(
                target.GetStartPoint(config.StartOffset), config.BoxSize / 2, rotation, rotation * Vector3.Forward, out var hit,
                config.Distance, config.Layer, config.TriggerInteraction);
            return new(hit);
        }
    }
}

public readonly record struct CastResultData(CastHit Hit)
{
    /// <summary>
    /// A miss leaves the collider null, so check this before using the rest of Hit.
    /// </summary>
    public bool IsHit => Hit.Collider is not null;
}
