namespace ToteTown.Engine.Physics;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Convex ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Convex.Sphere(center, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
