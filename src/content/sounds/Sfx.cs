/*
 * Builds the clips for screens, money and prizes out of short layered phrases when the class is
 * initialised. Each field mixes the band's instruments into one Phrase, and Effect wraps that in
 * an AudioClip whose callback records it at a set peak. Because recording scales the finished mix,
 * a factor such as * 0.3f sets only the balance between layers, not how loud the clip is.
 */
using System.Runtime.CompilerServices;
using static ToteTown.Content.Sounds.Band;

namespace ToteTown.Content.Sounds;

/// <summary>The game's sound effects. This file holds those of screens, money and prizes.</summary>
public static partial class Sfx
{
    // Peaks: the more often a sound is heard, the softer it is.
    const float Faint = 0.14f;
    const float Soft = 0.32f;
    const float Clear = 0.48f;
    const float Bold = 0.6f;

    public static readonly AudioClip Click = Effect(Soft, Bubble.Slide(620, 980, 0.06f) + Woodblock.Hit(1250, 0.03f) * 0.3f);

    public static readonly AudioClip Open = Effect(Soft,
        Bubble.Slide(330, 660, 0.1f) + Marimba.Play("G5", 0.2f).At(0.07f) * 0.7f);

    public static readonly AudioClip Close = Effect(Soft, Bubble.Slide(640, 300, 0.13f));

    public static readonly AudioClip Pop = Effect(Soft, Bubble.Slide(280, 1100, 0.09f));

    public static readonly AudioClip Toast = Effect(Soft, Marimba.Play("A5 E5", 0.25f, gap: 0.08f));

    /// <summary>Variants to draw from, so that a row of cash pads plays a little tune.</summary>
    public static readonly IReadOnlyList<AudioClip> Coins =
    [
        Jingle("G5 C6 E6"), Jingle("A5 D6 G6"), Jingle("C6 E6 A6"), Jingle("E6 C6 G6"),
    ];

    public static readonly AudioClip Cash = Effect(Clear,
        Bell.Play("C6 G5 E6 C6 G6 E6 A6 G6 C7", 0.35f, gap: 0.055f) + Marimba.Play("C4 G4", 0.4f) * 0.7f);

    public static readonly AudioClip Sell = Effect(Clear,
        Brush.Hit(2600, 0.07f).Repeated(2, 0.06f) + Woodblock.Hit(420, 0.08f)
        + Bell.Play("E6 A6", 0.6f, gap: 0.015f).At(0.13f) * 0.7f);

    public static readonly AudioClip Upgrade = Effect(Clear,
        Pluck.Play("C5 D5 G5 A5 D6", 0.25f, gap: 0.055f) + Bell.Play("G6", 0.5f).At(0.28f) * 0.7f
        + Wind.Slide(900, 4500, 0.4f) * 0.4f);

    public static readonly AudioClip Unlock = Effect(Clear, Latch + Bell.Play("D5 G5 B5 D6", 0.55f, gap: 0.08f).At(0.12f));

    public static readonly AudioClip Lock = Effect(Clear,
        Latch + Drum.Slide(190, 70, 0.22f).At(0.07f) + Pluck.Play("G3", 0.3f).At(0.07f) * 0.6f);

    public static readonly AudioClip Equip = Effect(Soft,
        Wind.Slide(1200, 3500, 0.14f) + Pluck.Play("E5 A5", 0.2f, gap: 0.05f).At(0.08f));

    /// <summary>One tick of a lucky box's spin.</summary>
    public static readonly AudioClip Spin = Effect(Soft, Woodblock.Play("A5", 0.07f));

    /// <summary>
    /// The three horn notes end at 0.31 seconds and the chord follows at 0.32. Its notes start
    /// together, as no gap is given.
    /// </summary>
    public static readonly AudioClip Win = Effect(Bold,
        Horn.Play("G4 A4 C5", 0.11f, gap: 0.1f) + Horn.Play("G4 C5 E5", 0.6f).At(0.32f) * 0.6f + Sparkles.At(0.35f) * 0.5f);

    public static readonly AudioClip Reward = Effect(Clear,
        Marimba.Play("E5 G5 C6", 0.4f, gap: 0.09f) + Sparkles.At(0.22f) * 0.5f);

    public static readonly AudioClip Sparkle = Effect(Soft, Sparkles);

    public static readonly AudioClip Rebirth = Effect(Bold,
        Wind.Slide(300, 5000, 1.1f) + Pluck.Play("C4 E4 G4 A4 C5 D5 E5 G5 A5", 0.4f, gap: 0.08f) * 0.6f
        + Flute.Play("C5 E5 G5 C6", 1.1f).At(0.75f) * 0.35f + Sparkles.At(0.8f).Echoed(0.3f, 0.5f) * 0.5f);

    /// <summary>
    /// A property, not a field: static fields are filled in textual order, so a field down here
    /// would still be null when Unlock and Lock read it.
    /// </summary>
    static Phrase Latch => (Woodblock.Hit(900, 0.04f) + Brush.Hit(3200, 0.04f)).Repeated(2, 0.06f) * 0.7f;

    static Phrase Sparkles => Bell.Play("G6 C7 A6 D7 E7", 0.3f, gap: 0.06f).Echoed(0.15f);

    /// <summary>
    /// Passes a name of its own, or every variant would be called "Jingle". The brush's 6000 Hz
    /// keeps under the 7 kHz that Hiss can bear.
    /// </summary>
    static AudioClip Jingle(string notes) =>
        Effect(Soft, Bell.Play(notes, 0.24f, gap: 0.04f) + Brush.Hit(6000, 0.05f) * 0.3f, $"Coin {notes}");

    /// <summary>
    /// In a field's initialiser the compiler fills in the field's name, so Click is named "Click".
    /// The clip lasts until the phrase's latest note ends.
    /// </summary>
    static AudioClip Effect(float peak, Phrase phrase, [CallerMemberName] string name = "") =>
        new(name, phrase.Length, track => phrase.Record(track, peak));
}
