namespace ToteTown.Foundation.Core.Togglers;

/// <summary>
/// Moves a transform between two poses. A new switch replaces one that is under way, whose caller hears nothing.
/// </summary>
public sealed class TransformToggler : BaseToggler
{
    public required Transform main;

    /// <summary>Seconds; with <see cref="setSpeedBase"/>, also the move's units per second.</summary>
    public float timeOpen;
    public bool setSpeedBase;
    public Ease ease = Ease.Linear;
    public required TransformConfigs closeConfig;
    public required TransformConfigs openConfig;

    public override void SetState(bool isOpen)
    {
        Tween.KillAll(this);
        (isOpen ? openConfig : closeConfig).PasteValueTo(main);
    }

    public override void Open(Action? finish = null) => MoveTo(openConfig, finish);

    public override void Close(Action? finish = null) => MoveTo(closeConfig, finish);

    void MoveTo(TransformConfigs pose, Action? finish)
    {
        Tween.KillAll(this);
        Own(main.TweenLocalPosition(pose.Position, timeOpen)).SpeedBased(setSpeedBase).OnComplete(finish);
        Own(main.TweenLocalRotation(pose.Angle, timeOpen));
        Own(main.TweenScale(pose.Scale, timeOpen));
    }

    Tween Own(Tween tween) => tween.Eased(ease).WithId(this).OwnedBy(this);
}
