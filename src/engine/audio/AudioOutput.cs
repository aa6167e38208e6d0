using System.Runtime.InteropServices;
using System.Threading;

namespace ToteTown.Engine.Audio;

/// <summary>
/// Mixes what is sounding into stereo samples. A device pulls from it on its own thread and at its own pace, so sound
/// carries on through a long frame.
/// </summary>
public sealed class AudioOutput
{
    public const int Channels = 2;

    const float LimiterKnee = 0.8f;

    readonly Lock gate = new();
    readonly List<Voice> submitted = [];
    readonly List<Playhead> playheads = [];
    volatile bool isSuspended;

    /// <summary>Holds every sound where it is, as while the window is minimised.</summary>
    internal bool IsSuspended { set => isSuspended = value; }

    /// <summary>Fills the buffer with the next samples, left and right in turn, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Render(Span<float> interleaved)
    {
        FollowSubmittedVoices();
        interleaved.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(interleaved);
        foreach (ref var playhead in CollectionsMarshal.AsSpan(playheads)) playhead.MixInto(frames, isSuspended);
        playheads.RemoveAll(static playhead => playhead.IsFinished);
        foreach (ref float sample in interleaved) sample = Limit(sample);
    }

    internal void Submit(List<Voice> voices)
    {
        lock (gate)
        {
            submitted.Clear();
            submitted.AddRange(voices);
        }
    }

    /// <summary>Lets every sound fade, since the output may outlive the engine that fed it.</summary>
    internal void Release()
    {
        Submit([]);
        isSuspended = false;
    }

    void FollowSubmittedVoices()
    {
        foreach (ref var playhead in CollectionsMarshal.AsSpan(playheads)) playhead.IsReleased = true;
        lock (gate)
        {
            foreach (var voice in submitted) Follow(voice);
        }
    }

    void Follow(in Voice voice)
    {
        foreach (ref var playhead in CollectionsMarshal.AsSpan(playheads))
        {
            if (playhead.Voice.PlayId != voice.PlayId) continue;
            (playhead.Voice, playhead.IsReleased) = (voice, false);
            return;
        }
        playheads.Add(new Playhead(voice));
    }

    // Many sounds at once are rounded off rather than cut, which would crackle.
    static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        float excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * excess / (excess + headroom), sample);
    }
}
