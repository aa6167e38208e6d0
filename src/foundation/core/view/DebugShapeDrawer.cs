namespace ToteTown.Foundation.Core.View;

/// <summary>Marks its object's position with a sphere, for developers.</summary>
public sealed class DebugShapeDrawer : Component
{
    public float size = 1;
    public float selectedSize = 1;
    public Color gizmosColor = Color.White;
    public Color selectedGizmosColor = Color.White;
    public bool useWireSphere;

    /// <summary>Adds a second sphere, to pick this object out from the others.</summary>
    public bool IsSelected { get; set; }

    protected override void OnLateFrame()
    {
        DebugShapeExtension.DrawSphere(useWireSphere, Transform.Position, size, gizmosColor);
        if (IsSelected) DebugShapeExtension.DrawSphere(useWireSphere, Transform.Position, selectedSize, selectedGizmosColor);
    }
}
