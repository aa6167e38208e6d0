namespace ToteTown.Engine.Rendering;

/// <summary>A point of view. Screen points are pixels and viewport points run from 0 to 1, both from the bottom left.</summary>
public sealed class Camera : Component
{
    static readonly EngineLocal<List<Camera>> Active = new(() => []);

    /// <summary>The camera that the window shows: the one enabled last.</summary>
    public static Camera? Main => Active.Value is [.., var last] ? last : null;

    /// <summary>From the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 220;

    public float Aspect => Display.Aspect;

    public View View => IsOrthographic
        ? View.Orthographic(Transform.Position, Transform.Rotation, OrthographicSize, Aspect, NearClip, FarClip)
        : View.Perspective(Transform.Position, Transform.Rotation, FieldOfView, Aspect, NearClip, FarClip);

    /// <summary>Z is the distance in front of the camera: negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Quaternion.Conjugate(Transform.Rotation) * (point - Transform.Position);
        var offset = local.Z == 0 && !IsOrthographic ? Vector2.Zero : local.XY / SizeAt(local.Z);
        return new(offset + new Vector2(0.5f), local.Z);
    }

    /// <inheritdoc cref="WorldToViewport"/>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Display.Size, 1);

    public Ray ScreenToRay(Vector2 pixel)
    {
        var offset = Transform.Rotation * new Vector3((pixel / Display.Size - new Vector2(0.5f)) * SizeAt(1), 0);
        return IsOrthographic
            ? new(Transform.Position + offset, Transform.Forward)
            : new(Transform.Position, (Transform.Forward + offset).Normalized);
    }

    protected override void OnEnable() => Active.Value.Add(this);

    protected override void OnDisable() => Active.Value.Remove(this);

    Vector2 SizeAt(float depth) =>
        new Vector2(Aspect, 1) * 2 * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Scalar.ToRadians / 2));
}
