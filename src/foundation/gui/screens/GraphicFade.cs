namespace ToteTown.Foundation.Gui;

/// <summary>Fades the canvas group of its object. It starts at once and is always waited for.</summary>
public sealed class GraphicFade : GraphicAnim<GraphicFadeConfig>
{
    CanvasGroup Group => field ??= Require<CanvasGroup>();

    public override void PlayAnimation(GraphicState state, Action? finish = null) =>
        Restart(state, goal => Group.TweenAlpha(goal.Alpha, goal.TimeDo)).OnComplete(finish);

    public override void ApplyConfigs(GraphicFadeConfig configs) => Group.Alpha = configs.Alpha;
}

public sealed class GraphicFadeConfig : GraphicAnimConfigs
{
    public float Alpha;
}
