namespace ToteTown.Content.Kit;

/// <summary>Turns its object about Z as if it rolled, however its parent moves along X.</summary>
public sealed class Rolling : Component
{
    public float radius;

    protected override void OnLateFrame() =>
        Transform.LocalRotation = Quaternion.Euler(0, 0, -Transform.Position.X / radius * Scalar.ToDegrees);
}
