namespace ToteTown.Foundation.Animation;

/// <summary>Blinks a picture between two alphas.</summary>
public sealed class FadingSpriteRenderer : LoopingAnim
{
    public required Image mainSR;
    public float timeDo = 1;
    public float timeDo2 = 1;
    public float fadeFull = 1;
    public float fade = 0.5f;

    /// <summary>How often it blinks: at least once, or <see cref="Tween.Endless"/>.</summary>
    public int loop;

    protected override void Play()
    {
        mainSR.Alpha = fade;
        ThereAndBack(mainSR.TweenAlpha(fadeFull, timeDo), mainSR.TweenAlpha(fade, timeDo2)).Looped(loop).WithId(this);
    }

    protected override void Stop()
    {
        Tween.KillAll(this);
        mainSR.Alpha = fadeFull;
    }
}
