namespace ToteTown.Engine.Animation;

/// <summary>The transforms that an animator moves, with the poses in which it found them.</summary>
sealed class Skeleton
{
    readonly (Transform Joint, int Index, Vector3 Position, Quaternion Rotation, Vector3 Scale)[] bones;

    /// <summary>Finds the joints by name. A model may lack some of them, or have several of one name that move alike.</summary>
    public Skeleton(Transform root, string[] jointNames) => bones =
    [
        .. from joint in Below(root)
           let index = Array.IndexOf(jointNames, joint.SceneObject.Name)
           where index >= 0
           select (joint, index, joint.LocalPosition, joint.LocalRotation, joint.LocalScale),
    ];

    public void Apply(ReadOnlySpan<JointPose> poses)
    {
        foreach (var (joint, index, position, rotation, scale) in bones)
        {
            var pose = poses[index];
            joint.LocalPosition = position + pose.Offset;
            joint.LocalRotation = rotation * Quaternion.Euler(pose.Angles);
            joint.LocalScale = scale * (Vector3.One + pose.Growth);
        }
    }

    // A rider or a carried figure has joints of the same names, and an animator of its own.
    static IEnumerable<Transform> Below(Transform parent) => parent.Children
        .Where(child => child.SceneObject.Get<Animator>() is null)
        .SelectMany(child => Below(child).Prepend(child));
}
