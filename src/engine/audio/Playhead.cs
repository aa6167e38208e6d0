namespace ToteTown.Engine.Audio;

/// <summary>The device's place in one voice. Its loudness glides, so that a pause, a stop or a slider never clicks.</summary>
struct Playhead(Voice voice)
{
    const float GlidePerSample = 1 / (0.005f * AudioClip.SampleRate);

    public Voice Voice = voice;

    /// <summary>The source has let go of this play, which now only fades out.</summary>
    public bool IsReleased;

    double position;
    Vector2 gain;

    public readonly bool IsFinished => IsReleased && gain == Vector2.Zero;

    /// <summary>A clip that is still being made starts late instead of holding anything up.</summary>
    public void MixInto(Span<Vector2> frames, bool isSuspended)
    {
        if (Voice.Clip.SamplesIfReady is not { } samples) return;
        bool isHeld = IsReleased || Voice.IsPaused || isSuspended;
        var target = isHeld ? Vector2.Zero : Voice.Gain;
        var glide = new Vector2(GlidePerSample);
        if (position == 0) gain = target;

        foreach (ref var frame in frames)
        {
            if (Voice.Loop && position >= samples.Length) position %= samples.Length;
            if (position >= samples.Length || (isHeld && gain == Vector2.Zero))
            {
                gain = Vector2.Zero;
                return;
            }

            int index = (int)position;
            float next = index + 1 < samples.Length ? samples[index + 1] : Voice.Loop ? samples[0] : 0;
            gain += Vector2.Clamp(target - gain, -glide, glide);
            frame += gain * float.Lerp(samples[index], next, (float)(position - index));
            position += Voice.Pitch;
        }
    }
}
