namespace ToteTown.Engine.Physics;

/// <summary>
/// An upright capsule that is moved by hand. It slides along walls, keeps its pace on slopes, takes steps, clings to the
/// ground on the way down, and gives way to what moves into it. To ride a platform, make it the platform's child.
/// </summary>
public sealed class CharacterCapsule : CapsuleCollider
{
    // Long moves are cut up, so that the path does not depend on the frame rate.
    const float LongestStride = 0.2f;
    const int MostStrides = 64;
    const float Margin = 0.02f;

    readonly Mover mover = new();
    float groundHeight;

    /// <summary>The steepest ground that can be walked on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>The highest step that is taken without a jump, up or down.</summary>
    public float StepOffset { get; set; } = 0.35f;

    /// <summary>Whether the last move ended on ground that can be stood on.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled) return;
        mover.Begin(SceneObject);
        mover.PickUp(this);
        var place = Vector3.Zero;
        mover.Escape(ref place);

        int strides = Math.Clamp((int)MathF.Ceiling(motion.Flat.Length() / LongestStride), 1, MostStrides);
        for (int i = 0; i < strides && motion != Vector3.Zero; i++) Stride(ref place, motion / strides);
        if (place.Length() > Mover.Negligible) Transform.Position += place;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsGrounded = false;
    }

    void Stride(ref Vector3 place, Vector3 motion)
    {
        var start = place;
        if (Walk(ref place, motion.Flat) && IsGrounded) TryStepUp(start, ref place, motion.Flat);

        if (motion.Y < 0 && TryLand(ref place, IsGrounded ? Math.Max(StepOffset + Margin, -motion.Y) : -motion.Y)) return;
        IsGrounded = false;
        var unused = Vector3.Zero;
        mover.Slide(ref place, Vector3.Up * motion.Y, ref unused);
    }

    /// <summary>Covers a level distance, up slopes and along walls. Tells whether a wall was in the way.</summary>
    bool Walk(ref Vector3 place, Vector3 level)
    {
        Vector3 floor = Vector3.Up, lastWall = Vector3.Zero;
        for (int i = 0; i < Mover.MostSlides; i++)
        {
            var motion = level with { Y = Math.Max(0, -Vector3.Dot(level, floor) / floor.Y) };
            if (!mover.Advance(ref place, motion, out var hit)) break;
            level *= 1 - hit.Distance / motion.Length();
            if (IsWalkable(hit.Normal))
            {
                floor = hit.Normal;
                continue;
            }

            var wall = hit.Normal.Flat.Normalized;
            level = Mover.Deflect(level, wall, lastWall).Flat;
            lastWall = wall;
        }
        return lastWall != Vector3.Zero;
    }

    void TryStepUp(Vector3 start, ref Vector3 place, Vector3 level)
    {
        var over = start;
        mover.Advance(ref over, Vector3.Up * StepOffset, out var rise);
        Walk(ref over, level);
        bool getsFarther = Vector3.Dot(over - place, level.Normalized) > Mover.Negligible;
        if (getsFarther && mover.Advance(ref over, Vector3.Down * (rise.Distance + Margin), out var hit)
            && hit.Point.Y <= groundHeight + StepOffset + Margin && IsFooting(hit))
        {
            place = over;
        }
    }

    bool TryLand(ref Vector3 place, float drop)
    {
        var below = place;
        if (!mover.Advance(ref below, Vector3.Down * drop, out var hit) || !IsFooting(hit)) return false;
        (place, groundHeight, IsGrounded) = (below, hit.Point.Y, true);
        return true;
    }

    bool IsWalkable(Vector3 normal) => normal.Y >= MathF.Cos(SlopeLimit * Scalar.ToRadians);

    /// <summary>The round foot meets a step's edge at a steep angle; ground on both sides is what makes it a step.</summary>
    bool IsFooting(in CastHit hit)
    {
        var outward = hit.Normal.Flat.Normalized * Margin;
        return IsWalkable(hit.Normal)
            || (HasGround(hit.Point - outward, Margin) && HasGround(hit.Point + outward, StepOffset + Margin));
    }

    bool HasGround(Vector3 point, float depth)
    {
        var probe = Convex.Sphere(point + Vector3.Up * 2 * Margin, 0);
        return Casts.First(probe, Vector3.Down, depth + 2 * Margin, mover.Obstacles, out var hit) && IsWalkable(hit.Normal);
    }
}
