namespace ToteTown.Engine.Cameras;

/// <summary>
/// A viewpoint that the <see cref="CameraBrain"/> may take. It keeps rigidly behind what it follows: any lag of its own
/// would show as the avatar trembling on the screen. Without a target it stays where it was put.
/// </summary>
public sealed class VirtualCamera : Component
{
    static readonly EngineLocal<List<VirtualCamera>> Candidates = new(() => []);

    public Transform? Follow { get; set; }

    public Transform? LookAt { get; set; }

    /// <summary>The highest among the enabled cameras is live; of equals, the one enabled last.</summary>
    public int Priority { get; set; }

    /// <summary>How far behind <see cref="Follow"/> it stands, along that object's own back.</summary>
    public float CameraDistance { get; set; } = 8;

    public float FieldOfView { get; set; } = 60;

    /// <summary>Short enough for the corners of the view to stay inside a <see cref="CameraCollision"/>'s radius.</summary>
    public float NearClip { get; set; } = 0.15f;

    internal static VirtualCamera? Foremost
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var candidate in Candidates.Value)
            {
                if (best is null || candidate.Priority >= best.Priority) best = candidate;
            }
            return best;
        }
    }

    /// <summary>Takes up its place for this frame, heedless of walls.</summary>
    internal Shot Frame()
    {
        if (Follow.Exists()) Transform.SetPose(Follow.Position - Follow.Forward * CameraDistance, Follow.Rotation);
        if (LookAt.Exists() && LookAt != Follow) Transform.LookAt(LookAt.Position);
        return new Shot(Transform.Position, Transform.Rotation, FieldOfView);
    }

    protected override void OnEnable() => Candidates.Value.Add(this);

    protected override void OnDisable() => Candidates.Value.Remove(this);
}

readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Shot Blend(Shot from, Shot to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Blend(from.Rotation, to.Rotation, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));
}
