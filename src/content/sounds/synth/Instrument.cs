namespace ToteTown.Content.Sounds;

/// <summary>A timbre and the way its notes swell and die.</summary>
abstract class Instrument
{
    /// <summary>The share of a note that its swell takes.</summary>
    public float Attack { get; init; } = 0.01f;

    /// <summary>How many times a note's loudness falls by a factor of e over its length.</summary>
    public float Decay { get; init; } = 5;

    /// <summary>Notes such as "C5 E5 G5", all at once or <paramref name="gap"/> seconds apart.</summary>
    public Phrase Play(string names, float length, float gap = 0) =>
        Phrase.InTurn(gap, names.Split(' ').Select(name => Hit(Note.Hertz(name), length)));

    public Phrase Hit(float hertz, float length) => Slide(hertz, hertz, length);

    public Phrase Slide(float from, float to, float length) => new([new Note(this, from, to, length)]);

    /// <summary>Writes the raw wave of a note, without its swell and decay.</summary>
    public abstract void Render(Note note, Span<float> samples);
}

/// <summary>A pitched instrument: a sum of sines. Each overtone dies faster than the note by its own decay.</summary>
sealed class Chime(params (float Ratio, float Level, float Decay)[] overtones) : Instrument
{
    /// <summary>Depth as a share of the pitch, and rate in hertz.</summary>
    public (float Depth, float Rate) Vibrato { get; init; }

    public override void Render(Note note, Span<float> samples)
    {
        AddSine(note, samples, ratio: 1, level: 1, decay: 0);
        foreach (var (ratio, level, decay) in overtones) AddSine(note, samples, ratio, level, decay);
    }

    void AddSine(Note note, Span<float> samples, float ratio, float level, float decay)
    {
        float phase = 0, fade = MathF.Exp(-decay / samples.Length);
        for (int i = 0; i < samples.Length; i++, level *= fade)
        {
            float wobble = Vibrato.Depth * MathF.Sin(MathF.Tau * Vibrato.Rate * i / AudioClip.SampleRate);
            samples[i] += level * MathF.Sin(phase);
            phase += note.TurnAt((float)i / samples.Length) * ratio * (1 + wobble);
            if (phase > MathF.Tau) phase -= MathF.Tau;
        }
    }
}

/// <summary>Noise in a band around the note's pitch, which must stay under 7 kHz for the filter to be stable.</summary>
/// <param name="width">From about 0.1, a whistle, to 1, a broad hiss.</param>
sealed class Hiss(float width) : Instrument
{
    public override void Render(Note note, Span<float> samples)
    {
        var noise = new RandomSequence((int)(note.From + note.Start * AudioClip.SampleRate));
        float low = 0, band = 0, soft = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float turn = note.TurnAt((float)i / samples.Length);
            low += turn * band;
            band += turn * (noise.Range(-1f, 1f) - low - width * band);
            soft += turn * (band - soft);

            // A narrow or low band holds less of the noise, so it is lifted to match.
            samples[i] = soft * MathF.Sqrt(width / turn);
        }
    }
}
