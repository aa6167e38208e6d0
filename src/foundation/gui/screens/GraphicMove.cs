/*
 * Puts the rectangle at the opposite state's position at once, then slides it to the requested one
 * after delayPlay, so the part already stands at its starting point during the delay.
 */
namespace ToteTown.Foundation.Gui;

/// <summary>Slides the rectangle of its object. It is always waited for.</summary>
public sealed class GraphicMove : GraphicAnim<MoveConfigs>
{
    public override void PlayAnimation(GraphicState state, Action? finish = null) =>
        Restart(state, goal => this.RectTransform.TweenAnchoredPosition(goal.AnchorPosition, goal.TimeDo))
            .Delayed(delayPlay).OnComplete(finish);

    public override void ApplyConfigs(MoveConfigs configs) => this.RectTransform.AnchoredPosition = configs.AnchorPosition;
}

public sealed class MoveConfigs : GraphicAnimConfigs
{
    public Vector2 AnchorPosition;
}
