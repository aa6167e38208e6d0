namespace ToteTown.Content.Kit;

/// <summary>A world button on the screen, as the <see cref="WorldButtonBoard"/> moves it about its point.</summary>
public sealed class FloatingButton : Component
{
    const float PopSeconds = 0.16f;
    const float DodgeSharpness = 25;

    public required FollowTransformButtonVun_Qex follower;
    public SceneObject? keyCap;

    Vector2? dodge;
    Tween? pop;

    public RectTransform Card => follower.button.RectTransform;

    /// <summary>Where its point is on the board.</summary>
    public Vector2 Home => follower.ResetPos().RectTransform.AnchoredPosition;

    /// <summary>The offset from its point that it is making for.</summary>
    public Vector2 StepAside { get; private set; }

    /// <summary>Follows <paramref name="spot"/> exactly, and eases into the step aside that keeps it off the others.</summary>
    public void Place(Vector2 spot, Vector2 stepAside)
    {
        StepAside = stepAside;
        dodge = Vector2.Lerp(dodge ?? stepAside, stepAside, Scalar.Damping(DodgeSharpness, Clock.UnscaledDelta));
        Card.AnchoredPosition = spot + dodge.Value - this.RectTransform.AnchoredPosition;
    }

    public void Pop()
    {
        pop?.Kill();
        Card.LocalScale = new(0.8f);
        pop = Card.TweenScale(1, PopSeconds).Eased(Ease.OutBack).Unscaled();
    }

    protected override void OnEnable()
    {
        (dodge, StepAside) = (null, Vector2.Zero);
        Pop();
    }
}
