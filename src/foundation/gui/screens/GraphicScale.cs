namespace ToteTown.Foundation.Gui;

/// <summary>Scales its object. Unless it must be waited for, it reports its end as it starts.</summary>
public sealed class GraphicScale : GraphicAnim<ScaleConfigs>
{
    public override void PlayAnimation(GraphicState state, Action? finish = null)
    {
        if (!mustWait) finish?.Invoke();
        Restart(state, goal => Transform.TweenScale(goal.Scale, goal.TimeDo))
            .Delayed(delayPlay).OnComplete(mustWait ? finish : null);
    }

    public override void ApplyConfigs(ScaleConfigs configs) => Transform.LocalScale = configs.Scale;
}

public sealed class ScaleConfigs : GraphicAnimConfigs
{
    public Vector3 Scale;
}
