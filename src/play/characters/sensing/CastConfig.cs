namespace ToteTown.Play.Characters.Sensing;

/// <summary>A ray, described relative to a transform.</summary>
public class CastConfig
{
    public LayerMask Layer;
    public bool IgnoreTrigger;
    public float Distance = 1;

    /// <summary>Along the transform's axes, whatever its scale.</summary>
    public Vector3 StartOffset;

    /// <summary>Euler degrees from the transform's forward.</summary>
    public Vector3 Angle;

    public Color GizmosColor = Color.White;

    public TriggerRule TriggerInteraction => IgnoreTrigger ? TriggerRule.Ignore : TriggerRule.Include;
}

public sealed class SphereCastConfig : CastConfig
{
    public float Radius = 1;
}

public sealed class BoxCastConfig : CastConfig
{
    public Vector3 BoxSize = Vector3.One;
}
