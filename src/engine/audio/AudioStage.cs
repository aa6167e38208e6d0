namespace ToteTown.Engine.Audio;

/// <summary>The enabled sources and listeners. Once a frame it moves them on and tells the output what is sounding.</summary>
sealed class AudioStage
{
    readonly List<Voice> voices = [];
    int lastPlayId;

    public List<AudioSource> Sources { get; } = [];

    public List<AudioListener> Listeners { get; } = [];

    public int NextPlayId() => ++lastPlayId;

    public void Step(AudioOutput? output)
    {
        foreach (var source in Sources) source.Advance(Clock.UnscaledDelta);
        if (output is null) return;

        var ears = Listeners is [.., var listener] ? listener.Transform : null;
        voices.Clear();
        foreach (var source in Sources)
        {
            if (source.VoiceFor(ears) is not { } voice) continue;
            if (voice.Clip.Prepare().Exception is { } failure)
            {
                Log.Exception(failure, source);
                source.Stop();
            }
            else voices.Add(voice);
        }
        output.Submit(voices);
    }
}

/// <summary>One play of a clip as a frame left it. The gain holds the left ear in X and the right in Y.</summary>
readonly record struct Voice(int PlayId, AudioClip Clip, bool Loop, bool IsPaused, float Pitch, Vector2 Gain);
