/*
 * Composes the town's theme from note strings. Arrange turns each tune into a phrase, adds chords
 * and percussion with +, balances them with *, and sets five sections end to end. Theme records
 * the result at a given peak. Every section is eight bars long, and the tunes, the chord lists and
 * the percussion all have to keep to that length.
 */
using static ToteTown.Content.Sounds.Band;

namespace ToteTown.Content.Sounds;

/// <summary>The town's tune: a skipping verse, a singing bridge and a quiet stroll, in C like the effects.</summary>
public static class Music
{
    const int Sections = 5;
    const int BarsInSection = 8;
    const float Peak = 0.3f;

    /// <summary>
    /// Eight bars of eight steps, as in the other tunes. A step too many or too few in a bar moves
    /// all that follows off its chords.
    /// </summary>
    const string Verse = """
        E5 .  G5 E5 .  C5 D5 E5 | G5 -  .  B4 .  E5 G5 .  | A5 .  A5 G5 .  F5 C5 F5 | D5 -  -  .  G4 A4 B4 D5
        E5 .  A5 E5 .  C5 D5 E5 | F5 -  .  A5 .  C6 A5 .  | G5 .  D5 F5 .  E5 D5 .  | C5 -  -  -  .  .  G4 .
        """;

    /// <summary>
    /// Sounds together with the verse and so over the verse's chords: G4 and E4 on C, then B4 and
    /// G4 on E minor. Change those chords and this line has to follow.
    /// </summary>
    const string Descant = """
        G4 -  -  -  E4 -  G4 -  | B4 -  -  -  G4 -  -  -  | C5 -  -  -  A4 -  -  -  | B4 -  -  -  -  -  .  .
        C5 -  -  -  A4 -  -  -  | A4 -  -  -  C5 -  -  -  | B4 -  -  -  G4 -  F4 -  | E4 -  -  -  -  -  .  .
        """;

    const string Bridge = """
        A4 -  C5 -  F5 -  -  E5 | D5 -  -  B4 D5 -  G5 -  | G5 -  -  E5 B4 -  D5 -  | C5 -  E5 -  A5 -  -  .
        A5 -  F5 -  D5 -  E5 F5 | A5 -  -  G5 F5 -  C5 -  | B4 -  D5 -  G5 -  A5 -  | B5 -  -  -  G5 -  .  .
        """;

    const string Stroll = """
        .  .  E5 .  A5 .  C6 .  | A5 -  -  .  .  .  .  .  | .  .  E5 .  G5 .  C6 .  | B5 -  -  .  G5 .  .  .
        .  .  C6 .  A5 .  E5 .  | F5 -  -  .  A5 .  .  .  | D5 .  F5 .  A5 .  F5 .  | G5 -  -  .  .  B4 C5 D5
        """;

    /// <summary>
    /// Must stay above Theme. Static fields are set in the order they are written, and Theme's
    /// length already needs Score.Bar.
    /// </summary>
    static readonly Score Score = new(beatsPerMinute: 116, swing: 0.2f);

    /// <summary>
    /// Sections has to equal the number of phrases that Arrange puts in turn, now 5, which makes 40
    /// bars. With a new section but the old count, the clip would be too short for the tune.
    /// </summary>
    public static readonly AudioClip Theme = new(nameof(Theme), Sections * SectionLength, track => Arrange().Record(track, Peak));

    static float SectionLength => BarsInSection * Score.Bar;

    static Phrase Arrange()
    {
        Chord c = new("C3", "G2", "E4 G4 C5"), dm = new("D3", "A2", "D4 F4 A4"), em = new("E2", "B2", "E4 G4 B4");
        Chord f = new("F2", "C3", "F4 A4 C5"), g = new("G2", "D3", "D4 G4 B4"), am = new("A2", "E3", "E4 A4 C5");

        var verse = Lead(Marimba, Verse, ring: 0.25f) + Backing(c, em, f, g, am, f, g, c) + Shaker + Drums;
        var descant = Score.Line(Flute, Descant) * 0.22f;
        var bridge = Lead(Flute, Bridge, ring: 0.03f) * 0.55f + Backing(f, g, em, am, dm, f, g, g) + Shaker + Drums;
        var stroll = Lead(Bell, Stroll, ring: 0.6f) * 0.6f + Backing(am, f, c, g, am, f, dm, g) * 0.8f + Shaker;
        return Phrase.InTurn(SectionLength, verse, verse + descant, bridge, verse + descant, stroll);
    }

    /// <summary>
    /// The hits between the beats are the stronger ones, 0.12 against 0.07, which gives the shaker
    /// its lilt.
    /// </summary>
    static Phrase Shaker => EveryBar(Score.Beat(Brush.Hit(6000, 0.06f), "x . x . x . x .") * 0.07f
        + Score.Beat(Brush.Hit(6500, 0.09f), ". x . x . x . x") * 0.12f);

    static Phrase Drums => EveryBar(Score.Beat(Drum.Slide(130, 45, 0.16f), "x . . . x . . .") * 0.6f
        + Score.Beat(Brush.Hit(1900, 0.13f) + Woodblock.Play("G4", 0.06f) * 0.5f, ". . x . . . x .") * 0.28f);

    static Phrase Lead(Instrument instrument, string tune, float ring) =>
        Score.Line(instrument, tune, ring).Echoed(2 * Score.Step, level: 0.12f);

    /// <summary>
    /// Gives each chord one bar, so a section needs eight of them. For C the bass has C3 on steps 1
    /// and 4 and G2 on steps 5 and 7, with strums on 3, 6 and 7. The small gap spreads the notes of
    /// a strum.
    /// </summary>
    static Phrase Backing(params Chord[] chords) => Phrase.InTurn(Score.Bar, chords.Select(chord =>
        Score.Line(Bass, $"{chord.Root} - . {chord.Root} {chord.Fifth} - {chord.Fifth} .") * 0.42f
        + Score.Beat(Pluck.Play(chord.Strum, 0.26f, gap: 0.012f), ". . x . . x x .") * 0.13f));

    static Phrase EveryBar(Phrase bar) => bar.Repeated(BarsInSection, Score.Bar);

    readonly record struct Chord(string Root, string Fifth, string Strum);
}
