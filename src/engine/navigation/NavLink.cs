namespace ToteTown.Engine.Navigation;

/// <summary>A way between two places that walking does not join, such as a jump over a gap. It is baked with the mesh.</summary>
public sealed class NavLink : Component
{
    /// <summary>In the object's own space.</summary>
    public Vector3 From { get; init; }

    /// <inheritdoc cref="From"/>
    public required Vector3 To { get; init; }

    public bool IsTwoWay { get; init; } = true;

    internal Vector3 WorldStart => Transform.TransformPoint(From);

    internal Vector3 WorldEnd => Transform.TransformPoint(To);
}
