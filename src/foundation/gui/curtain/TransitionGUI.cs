namespace ToteTown.Foundation.Gui;

/// <summary>A curtain that fades in over the whole screen, holds and fades out, in real time.</summary>
public sealed class TransitionGUI : Singleton<TransitionGUI>
{
    public float timeOpen;
    public float timeWait;
    public float timeClose;
    public required Image curtain;

    readonly TransitionSettings settings = new();
    Tween? fade;

    public bool IsShowing { get; private set; }

    /// <summary>Starts over if it is already showing. Set the callbacks on the result straight away.</summary>
    public TransitionSettings ShowTransition()
    {
        StopAllRoutines();
        StartRoutine(Show());
        return settings;
    }

    protected override void OnStart() => curtain.SceneObject.SetActive(IsShowing);

    IEnumerator<Wait> Show()
    {
        (curtain.RaycastTarget, curtain.Alpha, IsShowing) = (true, 0, true);
        curtain.SceneObject.SetActive(true);
        yield return FadeTo(1, timeOpen);
        settings.CallbackOpenComplete();
        yield return Wait.RealSeconds(timeWait);

        settings.CallbackClose();
        curtain.RaycastTarget = false;
        yield return FadeTo(0, timeClose);
        curtain.SceneObject.SetActive(false);
        IsShowing = false;
        settings.CallbackFinish();
    }

    Wait FadeTo(float alpha, float seconds)
    {
        fade?.Kill();
        return Wait.For(fade = curtain.TweenAlpha(alpha, seconds).Eased(Ease.InOutSine).Unscaled());
    }
}
