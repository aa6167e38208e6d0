namespace ToteTown.Content.Sounds;

/// <summary>
/// Reads music written as text, eight steps to a bar. A step is a note's name, "-" to hold the last note or "." to rest;
/// "|" marks a bar for the eye.
/// </summary>
/// <param name="swing">How late every second step comes, as a share of a step.</param>
sealed class Score(float beatsPerMinute, float swing)
{
    public float Step => 30 / beatsPerMinute;

    public float Bar => 8 * Step;

    /// <param name="ring">Seconds for which a note sounds on past its steps.</param>
    public Phrase Line(Instrument instrument, string text, float ring = 0)
    {
        string[] steps = Steps(text);
        return Place(steps, step =>
        {
            int held = steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            return instrument.Play(steps[step], TimeOf(step + 1 + held) - TimeOf(step) + ring);
        });
    }

    /// <summary>The same sound on every "x".</summary>
    public Phrase Beat(Phrase hit, string pattern) => Place(Steps(pattern), _ => hit);

    static string[] Steps(string text) => text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    Phrase Place(string[] steps, Func<int, Phrase> play) => Phrase.Together(Enumerable.Range(0, steps.Length)
        .Where(step => steps[step] is not ("." or "-"))
        .Select(step => play(step).At(TimeOf(step))));

    float TimeOf(int step) => (step + step % 2 * swing) * Step;
}
