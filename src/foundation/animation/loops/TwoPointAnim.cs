namespace ToteTown.Foundation.Animation;

/// <summary>What the two bobbing loops share: a path of two points along an axis, and the legs between them.</summary>
public abstract class TwoPointAnim : LoopingAnim
{
    public bool reverse;
    public float distance = 0.1f;
    public float timeDo1 = 1;
    public float timeDo2 = 1;
    public float timeDelay;
    public bool useStay;
    public float timeStay1;
    public float timeStay2;

    /// <summary>The radius of the spheres that show developers the ends of the path.</summary>
    public float gizmosSize = 0.1f;

    public Ease ease = Ease.InOutSine;
    public AnimAxis axis = AnimAxis.Y;
    public AnimPivot pivot = AnimPivot.Positive;

    /// <summary>Runs on real time.</summary>
    public bool alwayUpdate = true;

    Tween? playingTween;
    Vector3? root;

    /// <summary>The local position on waking, or on being stopped before that.</summary>
    private protected Vector3 Root => root ??= Transform.LocalPosition;

    private protected (Vector3 From, Vector3 To) Path
    {
        get
        {
            var span = Vector3.Zero.WithElement((int)axis, distance);
            var low = Root - span * pivot switch { AnimPivot.Positive => 0, AnimPivot.Center => 0.5f, _ => 1 };
            return reverse ? (low + span, low) : (low, low + span);
        }
    }

    protected override void OnWake() => root = Transform.LocalPosition;

    protected override void OnLateFrame()
    {
        if (!DebugShapeExtension.IsShown || Transform is RectTransform) return;
        foreach (var end in (ReadOnlySpan<Vector3>)[Path.From, Path.To])
        {
            var center = Transform.Parent?.TransformPoint(end) ?? end;
            DebugShapeExtension.DrawSphere(wireframe: true, center, gizmosSize, Color.White);
        }
    }

    protected override void Stop() => playingTween?.Kill();

    /// <summary>Stands on the path's first point and, after the delay, repeats <paramref name="legs"/>.</summary>
    private protected void Repeat(Sequence legs)
    {
        Transform.LocalPosition = Path.From;
        Run(legs.Delayed(timeDelay).Looped());
    }

    private protected Sequence Leg(Vector3 to, float seconds, float stay) =>
        Tween.Sequence().Then(Transform.TweenLocalPosition(to, seconds).Eased(ease)).Pause(useStay ? stay : 0);

    private protected void Run(Tween tween)
    {
        playingTween?.Kill();
        playingTween = tween.Unscaled(alwayUpdate);
    }
}

public enum AnimAxis { X, Y, Z }

/// <summary>Which way a path reaches from the place where its object was put.</summary>
public enum AnimPivot { Positive, Center, Negative }
