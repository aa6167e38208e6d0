namespace ToteTown.Play.Characters.Abilities;

/// <summary>Walks left and right along a plane that faces the viewer, and drifts back onto it when off it.</summary>
public sealed class CharacterMove2D : CharacterMoveBase
{
    Transform? plane2D;

    public bool IsInZone2D { get; private set; }

    public Vector3 LookAngle2D { get; private set; }

    public override bool IsValid => IsInZone2D && plane2D.Exists();

    public void EnterZone2D(Transform plane, Vector3 lookAngle) => (plane2D, LookAngle2D, IsInZone2D) = (plane, lookAngle, true);

    public void ExitZone2D() => IsInZone2D = false;

    public override Vector3 GetMoveVelocity()
    {
        if (plane2D is null) return Vector3.Zero;
        float offPlane = Math.Clamp(Vector3.Dot(Transform.Position - plane2D.Position, plane2D.Forward), -1, 1);
        return -plane2D.Right * controller.MoveInput.X - plane2D.Forward * offPlane;
    }
}
