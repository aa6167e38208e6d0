namespace ToteTown.Foundation.Core.Togglers;

/// <summary>How a move to a <see cref="TransformConfigs"/> is timed, and which parts of the pose it leaves alone.</summary>
public sealed class TweenConfigs
{
    public Ease Ease = Ease.Linear;
    public float TimeDelay;
    public float TimeDo = 0.5f;
    public bool SpeedBase;
    public bool DisableDoPosition;
    public bool DisableDoRotate;
    public bool DisableDoScale;
}
