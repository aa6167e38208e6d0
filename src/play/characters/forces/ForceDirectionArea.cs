namespace ToteTown.Play.Characters.Forces;

/// <summary>A volume that pushes one way, as wind does.</summary>
public sealed class ForceDirectionArea : EnvironmentForce
{
    /// <summary>Without one, the area's own forward counts.</summary>
    public Transform? director;

    public bool useVector3;
    public Vector3 directionVector;

    public override Vector3 GetForceDirection(Vector3 characterPosition) =>
        useVector3 ? directionVector : (director ?? Transform).Forward;
}
