namespace ToteTown.Tests.Physics;

/// <summary>Puts colliders into the test scene.</summary>
static class Solids
{
    public static T Place<T>(T collider, Vector3 position, Vector3 angles = default) where T : Collider
    {
        var owner = new SceneObject(typeof(T).Name);
        owner.Transform.SetPose(position, Quaternion.Euler(angles));
        return owner.Add(collider);
    }

    public static BoxCollider Box(Vector3 center, Vector3 size) => Place(new BoxCollider { Size = size }, center);

    /// <summary>As large as a world, with its top at height 0.</summary>
    public static BoxCollider Floor() => Box(new(30, -1, 200), new(300, 2, 900));

    /// <summary>Rises from the origin toward +Z.</summary>
    public static void Slope(float degrees, float length)
    {
        float height = length * MathF.Tan(degrees * Scalar.ToRadians);
        Place(ConvexCollider.Ramp(new(20, height, length)), new(0, height / 2, length / 2));
    }
}
