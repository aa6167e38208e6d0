/*
 * Loops a shake of the local position; stopping kills the tween first, then restores the position
 * noted on waking, or keeps the current one if none was noted yet.
 */
namespace ToteTown.Foundation.Animation;

/// <summary>Rattles in fits that fade, on game time.</summary>
public sealed class ShakingAnim : LoopingAnim
{
    public float timeDo;
    public float strength;

    Tween? tween;
    Vector3? rootPosition;

    protected override void OnWake() => rootPosition = Transform.LocalPosition;

    protected override void Play() => tween = Transform.TweenShake(strength, timeDo).Looped();

    protected override void Stop()
    {
        tween?.Kill();
        Transform.LocalPosition = rootPosition ??= Transform.LocalPosition;
    }
}
