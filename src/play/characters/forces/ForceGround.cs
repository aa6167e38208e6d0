namespace ToteTown.Play.Characters.Forces;

/// <summary>A ground that pushes one way, or away from its centre.</summary>
public sealed class ForceGround : EnvironmentForce
{
    public bool pushFromCenter;

    /// <summary>Without one, the ground's own forward counts.</summary>
    public Transform? director;

    public override Vector3 GetForceDirection(Vector3 characterPosition) =>
        pushFromCenter ? characterPosition - Transform.Position : (director ?? Transform).Forward;

    protected override void OnFrame()
    {
        if (pushFromCenter || !DebugShapeExtension.IsShown) return;
        var position = Transform.Position;
        DebugShapeExtension.DrawSphere(wireframe: false, position, 0.5f, Color.White);
        DebugShapeExtension.DrawLine(position, position + (director ?? Transform).Forward * 5, Color.Yellow);
    }
}
