/*
 * Sets the first angle, then loops a swing to the other and back, each way taking timeDo; reverse
 * swaps the two ends.
 */
namespace ToteTown.Foundation.Animation;

/// <summary>Swings between two angles like a pendulum.</summary>
public sealed class ClockWiseAnimation : LoopingAnim
{
    public float timeDo = 0.5f;
    public bool reverse;
    public Vector3 startAngle = new(0, 0, -15);
    public Vector3 endAngle = new(0, 0, 15);
    public Ease ease = Ease.InOutSine;
    public float rootAngle;

    Tween? currentSeq;

    protected override void Play()
    {
        var (from, to) = reverse ? (endAngle, startAngle) : (startAngle, endAngle);
        Transform.LocalEulerAngles = from;
        currentSeq = ThereAndBack(Transform.TweenLocalRotation(to, timeDo), Transform.TweenLocalRotation(from, timeDo), ease);
    }

    protected override void Stop()
    {
        // Killed before the angle is set, so the swing cannot overwrite the resting Z.
        currentSeq?.Kill();
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Z = rootAngle };
    }
}
