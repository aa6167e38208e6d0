/*
 * Snaps the object to originalScale, then passes ThereAndBack one tween to targetScale over time
 * and one back over time2; stopping kills that sequence and restores originalScale at once.
 */
namespace ToteTown.Foundation.Animation;

/// <summary>Pulses between two scales.</summary>
public sealed class ScaleAnim : LoopingAnim
{
    public Vector3 originalScale = Vector3.One;
    public Vector3 targetScale = new(0.9f);
    public float time = 0.5f;
    public float time2 = 0.5f;

    Tween? seq;

    protected override void Play()
    {
        Transform.LocalScale = originalScale;
        seq = ThereAndBack(Transform.TweenScale(targetScale, time), Transform.TweenScale(originalScale, time2));
    }

    protected override void Stop()
    {
        seq?.Kill();
        Transform.LocalScale = originalScale;
    }
}
