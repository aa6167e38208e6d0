namespace ToteTown.Engine.Animation;

/// <summary>How far a joint is from its rest pose. The default is the rest pose itself, so poses add and blend freely.</summary>
/// <param name="Angles">Euler degrees.</param>
/// <param name="Growth">The share by which each axis is longer than at rest.</param>
public readonly record struct JointPose(Vector3 Offset, Vector3 Angles, Vector3 Growth)
{
    public static JointPose Turn(float pitch, float yaw = 0, float roll = 0) => new(default, new(pitch, yaw, roll), default);

    public static JointPose Move(float x, float y, float z) => new(new(x, y, z), default, default);

    /// <summary>Taller and thinner, or with a negative amount squashed, at about the same volume.</summary>
    public static JointPose Stretch(float amount) => new(default, default, new(-amount / 2, amount, -amount / 2));

    public static JointPose operator +(JointPose a, JointPose b) =>
        new(a.Offset + b.Offset, a.Angles + b.Angles, a.Growth + b.Growth);

    public static JointPose operator *(JointPose pose, float share) =>
        new(pose.Offset * share, pose.Angles * share, pose.Growth * share);

    public static JointPose Lerp(JointPose from, JointPose to, float t) => from * (1 - t) + to * t;

    /// <summary>The same pose for the limb on the other side of X = 0.</summary>
    public JointPose Mirrored() => new(Offset with { X = -Offset.X }, new(Angles.X, -Angles.Y, -Angles.Z), Growth);
}
