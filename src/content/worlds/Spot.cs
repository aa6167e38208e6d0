namespace ToteTown.Content.Worlds;

/// <summary>A place on the ground, and the yaw of the way that what stands there faces.</summary>
public readonly record struct Spot(float X, float Z, float Yaw)
{
    public Vector3 Position => new(X, 0, Z);

    /// <summary>Makes an empty object that stands here with its +Z to the front.</summary>
    public SceneObject AddTo(SceneObject parent, string name) => parent.Piece(name, Position, Yaw);
}
