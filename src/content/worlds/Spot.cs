namespace ToteTown.Content.Worlds;

/// <summary>A place on the ground, and the yaw of the way that what stands there faces.</summary>
public readonly record struct Spot(float X, float Z, float Yaw)
{
    public Vector3 Position => new(X, 0, Z);

    Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    /// <summary>From the spot's own frame, with +Z to the front, to the world's.</summary>
    public Vector3 ToWorld(Vector3 local) => Position + Rotation * local;

    /// <summary>From the world's frame to the spot's own, with +Z to the front.</summary>
    public Vector3 ToLocal(Vector3 world) => Quaternion.Inverse(Rotation) * (world - Position);

    /// <summary>Makes an empty object that stands here with its +Z to the front.</summary>
    public SceneObject AddTo(SceneObject parent, string name) => parent.Piece(name, Position, Yaw);
}
