namespace ToteTown.Engine.Audio;

public enum AudioRolloff { Logarithmic, Linear }

/// <summary>Plays one clip at a time, on real time, alike with or without a sound device. Disabling it stops the sound.</summary>
public sealed class AudioSource : Component
{
    const float WidestPan = 0.8f;

    AudioClip? playing;
    int playId;
    bool isPaused;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public AudioMixerGroup? Output { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>From 0, heard alike everywhere, to 1, heard from where the object stands.</summary>
    public float SpatialBlend { get; set => field = Scalar.Clamp01(value); }

    public AudioRolloff Rolloff { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 100;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    public bool IsPlaying => playing is not null && !isPaused && Time < playing.Length;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (!IsActiveAndEnabled) return;
        playing = Clip;
        playId = GameEngine.Current.Audio.NextPlayId();
    }

    public void Stop() => (playing, Time, isPaused) = (null, 0, false);

    public void Pause() => isPaused = true;

    public void UnPause() => isPaused = false;

    protected override void OnEnable() => GameEngine.Current.Audio.Sources.Add(this);

    protected override void OnDisable()
    {
        Stop();
        GameEngine.Current.Audio.Sources.Remove(this);
    }

    internal void Advance(float seconds)
    {
        if (playing is null || !IsPlaying) return;
        float next = Time + seconds * Pitch;
        Time = Loop ? Scalar.Repeat(next, playing.Length) : Math.Min(next, playing.Length);
    }

    // A clip that has run out is still offered: the device lags behind the clock and has its tail to play.
    internal Voice? VoiceFor(Transform? ears)
    {
        if (playing is null) return null;
        var gain = ears is null || SpatialBlend == 0 ? Vector2.One : Vector2.Lerp(Vector2.One, Place(ears), SpatialBlend);
        gain *= Volume * (Output?.Gain ?? 1);

        // A gain that is no number would spread to the whole mix, and stay for as long as the clip loops.
        return new Voice(playId, playing, Loop, isPaused, Pitch, float.IsFinite(gain.X + gain.Y) ? gain : Vector2.Zero);
    }

    Vector2 Place(Transform ears)
    {
        var offset = Transform.Position - ears.Position;
        float distance = offset.Length();
        float pan = WidestPan * Vector3.Dot(offset, ears.Right) / Math.Max(distance, 1);
        return new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan)) * Attenuation(distance);
    }

    float Attenuation(float distance)
    {
        if (distance >= MaxDistance) return 0;
        if (Rolloff == AudioRolloff.Linear) return 1 - Scalar.InverseLerp(MinDistance, MaxDistance, distance);

        // Loudness halves with each doubling of the minimum distance, so a minimum of 0 would silence everything.
        float near = Math.Max(MinDistance, 1);
        return near / Math.Max(distance, near);
    }
}
