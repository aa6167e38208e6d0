namespace ToteTown.Foundation.Animation;

/// <summary>An endless decorative motion. Unless a kind says otherwise it runs on real time, and so through a pause.</summary>
public abstract class LoopingAnim : Component
{
    public bool autoPlay = true;

    /// <summary>Starts over whenever it is enabled. A loop that is run by a routine needs this to outlast being hidden.</summary>
    public bool startInEnable;

    /// <summary>The longest wait before it starts, so that neighbours do not move in step.</summary>
    public float randomDelay;

    Tween? delayTween;

    protected virtual bool MustStartInEnable => false;

    bool StartInEnable => MustStartInEnable || startInEnable;

    public void DoPlay()
    {
        DoStop();
        delayTween = Tween.After(Rng.Range(0, randomDelay), Play).Unscaled().OwnedBy(this);
    }

    public void DoStop()
    {
        delayTween?.Kill();
        Stop();
    }

    protected abstract void Play();

    protected abstract void Stop();

    protected override void OnEnable()
    {
        if (autoPlay && StartInEnable) DoPlay();
    }

    protected override void OnStart()
    {
        if (autoPlay && !StartInEnable) DoPlay();
    }

    protected override void OnDestroy() => DoStop();

    private protected static Tween ThereAndBack(Tween there, Tween back, Ease ease = Ease.InOutSine) =>
        Tween.Sequence().Then(there.Eased(ease)).Then(back.Eased(ease)).Looped().Unscaled();
}
