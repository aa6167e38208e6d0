namespace ToteTown.Play.Characters.Climbing;

/// <summary>Where a character's hands feel for a ledge, and how it is lifted onto one.</summary>
public sealed class ClimbConfig
{
    public LayerMask Layer;
    public float RaycastHeight = 2.5f;

    /// <summary>In front of the capsule's surface.</summary>
    public float RaycastZ = 0.1f;

    public float RaycastDistance = 1.2f;
    public float RaycastRadius = 0.25f;
    public float HandDistance = 0.4f;

    /// <summary>The lift starts Y below the ledge and at most Z away from it.</summary>
    public Vector3 BeginOffset = new(0, 1.7f, 0.7f);

    public float TargetOffset = 0.3f;
    public float TimeDo = 1;
    public float AngleThreshold = 40;
}
