namespace ToteTown.Engine.Physics;

/// <summary>A capsule along one of its object's axes.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary><c>Vector3.Up</c>, <c>Vector3.Forward</c> or <c>Vector3.Right</c>.</summary>
    public Vector3 Axis { get; set => Reshape(ref field, value); } = Vector3.Up;

    private protected override Convex ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var across = scale * (Vector3.One - Axis);
        float radius = Radius * Math.Max(across.X, Math.Max(across.Y, across.Z));
        return new(center, rotation, Axis * Math.Max(0, Height * Vector3.Dot(scale, Axis) / 2 - radius), radius);
    }
}
