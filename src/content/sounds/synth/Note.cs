namespace ToteTown.Content.Sounds;

/// <summary>One stroke of an instrument, gliding between two pitches in hertz. Times are seconds.</summary>
readonly record struct Note(Instrument Instrument, float From, float To, float Length, float Start = 0, float Level = 1)
{
    const float Release = 0.015f * AudioClip.SampleRate;
    const float ConcertA = 440;

    /// <summary>The pitch of a name such as "C4" or "F#5".</summary>
    public static float Hertz(string name)
    {
        int semitone = "C D EF G A B".IndexOf(name[0]) + (name[1] == '#' ? 1 : 0);
        return ConcertA * MathF.Pow(2, name[^1] - '4' + (semitone - 9) / 12f);
    }

    /// <summary>What passes the end of the track comes round to its start, so that a loop has no seam.</summary>
    public void AddTo(float[] track)
    {
        var samples = new float[(int)(Length * AudioClip.SampleRate)];
        Instrument.Render(this, samples);

        int first = (int)(Start * AudioClip.SampleRate);
        float attack = Instrument.Attack * Length * AudioClip.SampleRate;
        float fade = MathF.Exp(-Instrument.Decay / samples.Length), level = Level;
        for (int i = 0; i < samples.Length; i++, level *= fade)
        {
            float edges = Scalar.SmoothStep(i / attack) * Scalar.SmoothStep((samples.Length - i) / Release);
            track[(first + i) % track.Length] += samples[i] * level * edges;
        }
    }

    /// <summary>Radians to a sample, at a point of the note from 0 to 1.</summary>
    public float TurnAt(float progress) =>
        (From == To ? From : From * MathF.Pow(To / From, progress)) * MathF.Tau / AudioClip.SampleRate;
}
