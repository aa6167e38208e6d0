namespace ToteTown.Foundation.Gui;

/// <summary>A part that is described by how it stands when visible and when hidden.</summary>
public abstract class GraphicAnim<T> : BaseGraphicAnim where T : GraphicAnimConfigs
{
    public float delayPlay;
    public required T visibleConfigs;
    public required T hiddenConfigs;

    Tween? doingTween;

    public override void SetState(GraphicState state) => ApplyConfigs(GetConfigs(state));

    public override void KillAnimation() => doingTween?.Kill();

    public abstract void ApplyConfigs(T configs);

    public T GetConfigs(GraphicState state) => state == GraphicState.Visible ? visibleConfigs : hiddenConfigs;

    public T GetOpositeConfigs(GraphicState state) => state == GraphicState.Visible ? hiddenConfigs : visibleConfigs;

    /// <summary>Replaces the running tween by one from the opposite state.</summary>
    protected Tween Restart(GraphicState state, Func<T, Tween> tweenTo)
    {
        KillAnimation();
        ApplyConfigs(GetOpositeConfigs(state));
        var goal = GetConfigs(state);
        return doingTween = tweenTo(goal).Eased(goal.Ease).Unscaled();
    }
}

/// <summary>How a part moves into one of its two states.</summary>
public class GraphicAnimConfigs
{
    public Ease Ease;
    public float TimeDo = 0.5f;
}
