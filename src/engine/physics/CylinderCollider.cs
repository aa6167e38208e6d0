/*
 * Builds an upright round core from a radius and a full height, which is halved about the centre.
 */
namespace ToteTown.Engine.Physics;

/// <summary>A cylinder along its object's up axis.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public float Height { get; set => Reshape(ref field, value); } = 1;

    private protected override Convex ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        // The base stays round: radius 0.5 under scale (2, 1, 3) becomes 1.5.
        float radius = Radius * Math.Max(scale.X, scale.Z);
        return new(center, rotation, new(radius, Height * scale.Y / 2, radius)) { IsCylinder = true };
    }
}
