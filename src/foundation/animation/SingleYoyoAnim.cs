/*
 * Runs both directions through MoveTo, which tags its sequence with this component so that Stop
 * can find it. Play chains Close to the completion of Open, so its finish waits for both ways: 0.2
 * seconds by default.
 */
namespace ToteTown.Foundation.Animation;

/// <summary>Moves out to an open pose and back, on game time. Each way ends at the scale of the other pose.</summary>
public sealed class SingleYoyoAnim : SingleAnimation
{
    public required TransformConfigs closeConfig;
    public required TransformConfigs openConfig;
    public float timeOpen = 0.1f;

    public override void Play(Action? finish = null) => Open(() => Close(finish));

    public override void Stop() => Tween.KillAll(this);

    public void Open(Action? finish = null) => MoveTo(openConfig, Ease.OutQuad, closeConfig.Scale, finish);

    public void Close(Action? finish = null) => MoveTo(closeConfig, Ease.InOutSine, openConfig.Scale, finish);

    protected override void OnStart() => closeConfig.PasteValueTo(Transform);

    void MoveTo(TransformConfigs pose, Ease turnEase, Vector3 scale, Action? finish)
    {
        // Has to come before the new sequence takes the same id; otherwise two moves would drive
        // one transform.
        Stop();
        Tween.Sequence()
            .Then(Transform.TweenLocalPosition(pose.Position, timeOpen).Eased(Ease.InOutSine))
            .With(Transform.TweenLocalRotation(pose.Angle, timeOpen).Eased(turnEase))
            .With(Transform.TweenScale(scale, timeOpen).Eased(Ease.InOutSine))
            .WithId(this).OnComplete(finish);
    }
}
