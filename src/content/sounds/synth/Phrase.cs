namespace ToteTown.Content.Sounds;

/// <summary>Notes laid out in time. Phrases joined with + sound together, and * scales their loudness.</summary>
sealed class Phrase(IEnumerable<Note> notes)
{
    readonly Note[] notes = [.. notes];

    public float Length => notes.Max(note => note.Start + note.Length);

    public static Phrase operator +(Phrase a, Phrase b) => Together([a, b]);

    public static Phrase operator *(Phrase phrase, float level) =>
        new(phrase.notes.Select(note => note with { Level = note.Level * level }));

    public static Phrase Together(IEnumerable<Phrase> phrases) => new(phrases.SelectMany(phrase => phrase.notes));

    /// <summary>One phrase after another, each starting <paramref name="gap"/> seconds after the last began.</summary>
    public static Phrase InTurn(float gap, params IEnumerable<Phrase> phrases) =>
        Together(phrases.Select((phrase, index) => phrase.At(index * gap)));

    public Phrase At(float seconds) => new(notes.Select(note => note with { Start = note.Start + seconds }));

    public Phrase Repeated(int times, float gap) => InTurn(gap, Enumerable.Repeat(this, times));

    public Phrase Echoed(float delay, float level = 0.25f) => this + At(delay) * level;

    /// <summary>Renders into a silent track, scaled so that the loudest sample is <paramref name="peak"/>.</summary>
    public void Record(float[] track, float peak)
    {
        foreach (var note in notes) note.AddTo(track);
        float scale = peak / track.Max(MathF.Abs);
        foreach (ref float sample in track.AsSpan()) sample *= scale;
    }
}
