namespace ToteTown.Foundation.Core.Togglers;

/// <summary>A local pose: position, Euler angles and scale.</summary>
public sealed class TransformConfigs()
{
    public Vector3 Position;
    public Vector3 Angle;
    public Vector3 Scale = Vector3.One;

    public TransformConfigs(Transform target) : this() => CopyValueFrom(target);

    public void CopyValueFrom(Transform transform) =>
        (Position, Angle, Scale) = (transform.LocalPosition, transform.LocalEulerAngles, transform.LocalScale);

    public void PasteValueTo(Transform transform) =>
        (transform.LocalPosition, transform.LocalEulerAngles, transform.LocalScale) = (Position, Angle, Scale);
}
