/*
 * StartAnim runs a routine that waits a frame, then queues the wobbles and the swell as one tween
 * sequence. When that completes, Settle restores the scale, calls finish and plays the closing
 * sound.
 */
namespace ToteTown.Play.Gameplay;

/// <summary>Three wobbles, each wilder than the last, and a swell: an egg or a lucky box about to open.</summary>
public sealed class HatchEggAnim_Qex : Component
{
    const int Phases = 3;

    public AudioClip? spinSound;
    public AudioClip? finishSound;

    public bool IsRandomizing { get; private set; }

    public void StartAnim(Action? finish)
    {
        StopAllRoutines();
        StartRoutine(LuckyBoxRoutine(finish));
    }

    IEnumerator<Wait> LuckyBoxRoutine(Action? finish)
    {
        yield return Wait.Frame;
        IsRandomizing = true;
        AudioManager.Ins?.PlaySFX(spinSound);
        var scale = Transform.LocalScale;

        var wobble = Tween.Sequence();
        for (int phase = 0; phase < Phases; phase++)
        {
            float angle = 15 + 5 * phase, step = 0.09f - 0.02f * phase;
            // Phase 0 makes one swing of 15 degrees each way at 0.09 s a tilt, phase 1 three of 20
            // at 0.07 s, and phase 2 five of 25 at 0.05 s.
            for (int swing = 0; swing <= 2 * phase; swing++) wobble.Then(Tilt(angle, step)).Then(Tilt(-angle, step));
            wobble.Then(Tilt(0, step));
            if (phase < Phases - 1) wobble.Pause(0.3f);
        }
        wobble.Then(Swell(1.4f * scale, 0.2f)).Then(Swell(scale, 0.1f)).OwnedBy(this).OnComplete(() => Settle(scale, finish));
    }

    Tween Tilt(float degrees, float seconds) =>
        Transform.TweenLocalRotation(new Vector3(0, 0, degrees), seconds).Eased(Ease.InOutSine);

    Tween Swell(Vector3 scale, float seconds) => Transform.TweenScale(scale, seconds).Eased(Ease.InOutSine);

    void Settle(Vector3 scale, Action? finish)
    {
        Transform.ResetLocalSize();
        Transform.LocalScale = scale;
        // The callback runs while IsRandomizing is still true and before the finish sound.
        finish?.Invoke();
        IsRandomizing = false;
        AudioManager.Ins?.PlaySFX(finishSound);
    }
}
