/*
 * Turns a full size into the half extents that Convex takes, dropping the sign of a negative side.
 */
namespace ToteTown.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Convex ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Abs(Size) * scale / 2);
}
