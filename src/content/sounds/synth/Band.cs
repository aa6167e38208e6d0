/*
 * Holds one shared instance of each instrument, set apart by its numbers. Chimes add overtones,
 * each a ratio to the pitch, a level and a decay, to a plain sine, while hisses filter noise.
 * Rendering changes nothing in an instrument, so many notes can use the same one.
 */
namespace ToteTown.Content.Sounds;

/// <summary>The instruments of the toy band that plays every effect and tune.</summary>
static class Band
{
    public static readonly Instrument Bubble = new Chime((2, 0.12f, 4)) { Attack = 0.06f, Decay = 3 };
    /// <summary>
    /// An overtone's decay comes on top of the instrument's: 14 and the default 5 make the higher
    /// one fall by e 19 times in a note, so it colours little but the strike.
    /// </summary>
    public static readonly Instrument Marimba = new Chime((4, 0.3f, 14), (2, 0.12f, 4));
    public static readonly Instrument Bell = new Chime((2, 0.3f, 3), (3.01f, 0.12f, 6), (4.2f, 0.06f, 12)) { Attack = 0.005f };
    public static readonly Instrument Pluck = new Chime((2, 0.5f, 3), (3, 0.3f, 6), (4, 0.14f, 9)) { Attack = 0.02f, Decay = 4 };
    public static readonly Instrument Bass = new Chime((2, 0.5f, 1.5f), (3, 0.22f, 4)) { Attack = 0.025f, Decay = 1.8f };
    public static readonly Instrument Woodblock = new Chime((2.4f, 0.4f, 6)) { Attack = 0.02f, Decay = 7 };
    public static readonly Instrument Drum = new Chime { Attack = 0.02f, Decay = 4 };
    public static readonly Instrument Horn =
        new Chime((2, 0.5f, 0), (3, 0.35f, 1), (4, 0.15f, 2)) { Attack = 0.1f, Decay = 1.2f };
    public static readonly Instrument Twang = new Chime((2, 0.35f, 2), (3, 0.15f, 4)) { Decay = 3, Vibrato = (0.16f, 19) };

    public static readonly Instrument Flute = new Chime((2, 0.18f, 0), (3, 0.07f, 1))
    {
        Attack = 0.1f,
        Decay = 0.9f,
        Vibrato = (0.004f, 5.5f),
    };

    public static readonly Instrument Brush = new Hiss(width: 0.9f) { Attack = 0.03f };
    public static readonly Instrument Wind = new Hiss(width: 0.45f) { Attack = 0.5f, Decay = 3 };
}
