namespace ToteTown.Play.Characters.Forces;

/// <summary>A push on the characters that are inside its trigger or stand on its collider.</summary>
public abstract class EnvironmentForce : Component
{
    /// <summary>True: an acceleration, which lingers. False: a speed, which ends as the character leaves.</summary>
    public bool AddForce;

    public float force;
    public bool disableGravity;

    public Vector3 GetForce(Vector3 characterPosition) => GetForceDirection(characterPosition).Normalized * force;

    public abstract Vector3 GetForceDirection(Vector3 characterPosition);
}
