namespace ToteTown.Play.Game;

/// <summary>A volume that pulls toward a point.</summary>
public sealed class TornadoForce_Qex : EnvironmentForce
{
    public required Transform center;

    public override Vector3 GetForceDirection(Vector3 characterPosition) => (center.Position - characterPosition).Normalized;
}
