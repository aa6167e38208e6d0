/*
 * Plays a sound and runs two scale tweens in turn, 0.3 seconds in all by default, holding the
 * sequence so that Stop can complete it.
 */
namespace ToteTown.Foundation.Animation;

/// <summary>Pops: swells and settles, in real time.</summary>
public sealed class SpringAnimation : SingleAnimation
{
    public bool playOnEnable;
    public float timeScaleUp = 0.1f;
    public float timeScaleDown = 0.2f;
    public Vector3 startScale = Vector3.One;
    public Vector3 scaleUp = new(1.2f);
    public Vector3 originalScale = Vector3.One;
    public AudioClip? sound;

    Tween? animTween;

    public override void Play(Action? finish = null)
    {
        // Completing the previous pop sets its final scale, so this must precede the reset to
        // startScale.
        Stop();
        AudioManager.Ins?.PlaySFX(sound);
        Transform.LocalScale = startScale;
        animTween = Tween.Sequence()
            .Then(Transform.TweenScale(scaleUp, timeScaleUp).Eased(Ease.InOutSine))
            .Then(Transform.TweenScale(originalScale, timeScaleDown).Eased(Ease.InOutSine))
            .Unscaled().OnComplete(finish);
    }

    /// <summary>Jumps to the end, so the pop's finish still runs.</summary>
    public override void Stop() => animTween?.Complete();

    protected override void OnEnable()
    {
        if (playOnEnable) Play();
    }
}
