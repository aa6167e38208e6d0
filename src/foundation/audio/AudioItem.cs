/*
 * Plays one clip at a time on its AudioSource, once with a timed completion or looping, and pauses
 * or fades it. Both kinds of start go through Begin, which sets clip, loop and full volume before
 * Play wakes the object. ieSmooth holds the current fade, which a new fade or an immediate pause
 * or unpause stops first, so that two do not pull at the volume together.
 */
namespace ToteTown.Foundation.Audio;

/// <summary>A pooled sound object of the <see cref="AudioManager"/>, wrapping the source beside it.</summary>
public sealed class AudioItem : Component
{
    const float TailTime = 0.1f;
    const float RampTolerance = 0.01f;

    AudioSource? source;
    Action? finished;
    Routine? ieSmooth;

    public bool IsPlaying => Get<AudioSource>() is { IsPlaying: true };

    AudioSource Source => source ??= Require<AudioSource>();

    public void PlaySoundOnce(AudioClip? clip)
    {
        if (clip is null) return;
        Begin(clip, loop: false);
        // The end is timed, not observed: a 2-second clip completes after 2.1 real seconds. The
        // callback is read only then, so OnCompleted may be called after the play has started.
        StartRoutine(FinishAfter(clip.Length + TailTime));
    }

    public void PlaySoundLoop(AudioClip? clip) => Begin(clip, loop: true);

    public void Play()
    {
        // Recycling deactivates the object, so it has to be woken before its source plays.
        SceneObject.SetActive(true);
        Source.Play();
    }

    public void StopSound() => Source.Stop();

    public void PauseImmedietely()
    {
        ieSmooth?.Stop();
        Source.Volume = 0;
        Source.Pause();
    }

    public void UnpauseImmedietely()
    {
        ieSmooth?.Stop();
        Source.Volume = 1;
        Source.UnPause();
    }

    public void PauseSmoothy(float speed) => StartRamp(0, speed, Source.Pause);

    public void UnpauseSmoothy(float speed) => StartRamp(1, speed, Source.UnPause);

    /// <summary>The callback runs once, when a one-shot play has ended.</summary>
    public void OnCompleted(Action? callback) => finished = callback;

    public void Recyle() => AudioManager.Required.RecycleAudioItem(this);

    public void SetMixer(AudioMixerGroup? group) => Source.Output = group;

    public void Set3DSound(AudioRolloff mode, float minDistance, float maxDistance) =>
        (Source.SpatialBlend, Source.Rolloff, Source.MinDistance, Source.MaxDistance) = (1, mode, minDistance, maxDistance);

    public void SetNormalSound() => Source.SpatialBlend = 0;

    void Begin(AudioClip? clip, bool loop)
    {
        (Source.Clip, Source.Loop, Source.Volume) = (clip, loop, 1);
        Play();
    }

    IEnumerator<Wait> FinishAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);

        // Cleared first, as the callback may start another play with a callback of its own.
        var callback = finished;
        finished = null;
        callback?.Invoke();
    }

    void StartRamp(float target, float speed, Action end)
    {
        ieSmooth?.Stop();
        ieSmooth = StartRoutine(Ramp(target, speed, end));
    }

    IEnumerator<Wait> Ramp(float target, float speed, Action end)
    {
        // Each step covers a share of the remaining distance, so the volume nears the target
        // without landing on it; the tolerance ends the loop. From 1 to 0 at half the distance a
        // frame, it takes seven frames to reach about 0.008.
        while (MathF.Abs(Source.Volume - target) > RampTolerance)
        {
            Source.Volume = Scalar.Lerp(Source.Volume, target, speed * Clock.UnscaledDelta);
            yield return Wait.Frame;
        }
        end();
    }
}
