/*
 * Builds short sound effects in code and keeps them as static clips. A recipe mixes phrases from
 * several instruments with +, balances them with *, delays them with At, and hands the sum to
 * Effect with a grade such as Faint, Soft, Clear or Bold. Pitches are in hertz or note names,
 * times in seconds. Most of the care is in the overlaps: a second sound tends to start just before
 * the first one ends.
 */
using static ToteTown.Content.Sounds.Band;

namespace ToteTown.Content.Sounds;

// The avatar, what it carries, and the dangers on its way.
public static partial class Sfx
{
    /// <summary>
    /// Three pitches of one recipe, so that steps need not all sound alike.
    /// </summary>
    public static readonly IReadOnlyList<AudioClip> Footsteps = [Footstep(170), Footstep(195), Footstep(220)];

    public static readonly AudioClip Jump = Effect(Soft, Bubble.Slide(250, 560, 0.15f) + Wind.Slide(700, 1800, 0.13f) * 0.25f);

    public static readonly AudioClip Land = Effect(Soft, Drum.Slide(190, 80, 0.1f) + Brush.Hit(650, 0.09f) * 0.5f);

    /// <summary>
    /// The same make as Land, but lower and more than twice as long: the drum falls to 45 hertz
    /// over 0.26 seconds, not to 80 over 0.1.
    /// </summary>
    public static readonly AudioClip HardLand = Effect(Clear, Drum.Slide(160, 45, 0.26f) + Brush.Slide(800, 250, 0.24f) * 0.8f);

    public static readonly AudioClip Climb = Effect(Faint, Woodblock.Slide(330, 390, 0.08f));

    public static readonly AudioClip Spring = Effect(Clear, Twang.Slide(150, 520, 0.5f));

    public static readonly AudioClip Whoosh = Effect(Soft, Wind.Slide(450, 2800, 0.35f));

    public static readonly AudioClip Teleport = Effect(Soft,
        Flute.Slide(400, 1600, 0.25f).Echoed(0.1f, 0.4f) + Sparkles.At(0.2f) * 0.4f);

    public static readonly AudioClip BikeBell = Effect(Soft, Bell.Play("A6 A6 A6", 0.25f, gap: 0.035f).Repeated(2, 0.2f));

    /// <summary>
    /// The second beat starts at 0.15, just before the first ends at 0.16, so no silence falls
    /// between them.
    /// </summary>
    public static readonly AudioClip Flap = Effect(Soft, Wind.Slide(700, 300, 0.16f).Repeated(2, 0.15f));

    public static readonly AudioClip Chirp = Effect(Soft,
        Bubble.Slide(1100, 1750, 0.08f) + Bubble.Slide(1300, 2100, 0.12f).At(0.1f));

    public static readonly AudioClip PickUp = Effect(Clear,
        Bubble.Slide(300, 780, 0.09f) + Marimba.Play("E5 A5", 0.26f, gap: 0.07f).At(0.05f));

    /// <summary>
    /// Turns PickUp's rising bubble into a falling one. The thud at 0.1 comes as the bubble runs
    /// out at 0.12.
    /// </summary>
    public static readonly AudioClip Drop = Effect(Soft, Bubble.Slide(560, 220, 0.12f) + Drum.Slide(170, 80, 0.1f).At(0.1f));

    /// <summary>A worker takes a seat, or an egg is laid in its nest.</summary>
    public static readonly AudioClip Deliver = Effect(Clear,
        Drum.Slide(220, 100, 0.1f) + Marimba.Play("C5 G5 E5 C6", 0.35f, gap: 0.075f));

    /// <summary>In step with the three wobbles of a hatching egg, and the swell that ends them.</summary>
    public static readonly AudioClip EggWobble = Effect(Soft, Woodblock.Play("C5 G4 C5", 0.1f, gap: 0.09f)
        + Woodblock.Play("E5 C5 E5 C5 E5 C5 E5", 0.1f, gap: 0.07f).At(0.57f)
        + Woodblock.Play("G5 E5 G5 E5 A5 F5 A5 F5 B5 G5 C6", 0.1f, gap: 0.05f).At(1.36f)
        + Flute.Slide(400, 1000, 0.28f).At(1.91f) * 0.6f);

    public static readonly AudioClip Tick = Effect(Soft, Woodblock.Play("A5", 0.1f));

    /// <summary>
    /// Crack, bubble and bells enter 0.1 apart, and the four bell notes then climb at 0.09 each.
    /// </summary>
    public static readonly AudioClip Hatch = Effect(Bold,
        Crack + Bubble.Slide(350, 1200, 0.1f).At(0.1f) + Bell.Play("F5 A5 C6 G6", 0.6f, gap: 0.09f).At(0.2f) * 0.7f);

    /// <summary>
    /// Opens with the same Crack as Hatch, but a flute falling an octave takes the place of the
    /// rising bells.
    /// </summary>
    public static readonly AudioClip EggBreak = Effect(Clear, Crack + Flute.Slide(520, 260, 0.4f).At(0.14f) * 0.5f);

    public static readonly AudioClip GlassBreak = Effect(Clear,
        Brush.Slide(6000, 2500, 0.3f) + Bell.Play("F#7 C7 D#7 A6 C#7 G6", 0.16f, gap: 0.035f) * 0.45f);

    /// <summary>
    /// The second echo has twice the delay of the first and the square of its level (0.4 × 0.4 =
    /// 0.16), so the ping fades at an even rate.
    /// </summary>
    public static readonly AudioClip Radar = Effect(Soft, Bell.Play("D6", 0.5f).Echoed(0.22f, 0.4f).Echoed(0.44f, 0.16f));

    /// <summary>
    /// The horn climbs two octaves to 784 hertz, which is G5, and the bell takes over on that same
    /// note just before the slide ends.
    /// </summary>
    public static readonly AudioClip Boost = Effect(Clear,
        Horn.Slide(196, 784, 0.32f) * 0.6f + Bell.Play("G5 G6", 0.4f).At(0.28f) * 0.6f);

    public static readonly AudioClip Shield = Effect(Clear, Bell.Play("D4 A4 E5", 0.7f) + Wind.Slide(3000, 900, 0.4f));

    public static readonly AudioClip Bump = Effect(Clear, Drum.Slide(260, 90, 0.14f) + Twang.Slide(330, 190, 0.26f) * 0.7f);

    public static readonly AudioClip Punch = Effect(Clear, Drum.Slide(230, 60, 0.15f) + Brush.Slide(1800, 600, 0.1f));

    public static readonly AudioClip Dizzy = Effect(Soft, Bubble.Play("E6 C6 D#6 B5 D6 A#5", 0.13f, gap: 0.1f));

    /// <summary>
    /// The drum lands at 0.55, shortly before the whistle ends at 0.6, so the fall runs straight
    /// into the thud.
    /// </summary>
    public static readonly AudioClip Fall = Effect(Clear,
        Flute.Slide(950, 210, 0.6f) * 0.6f + Drum.Slide(150, 50, 0.2f).At(0.55f));

    /// <summary>
    /// Three small bubbles at 0.2, 0.29 and 0.38 all lie within the 0.55 of the splash.
    /// </summary>
    public static readonly AudioClip Splash = Effect(Clear,
        Brush.Slide(2600, 700, 0.55f) + Bubble.Slide(200, 520, 0.1f) * 0.5f
        + Bubble.Slide(600, 1200, 0.05f).Repeated(3, 0.09f).At(0.2f) * 0.15f);

    public static readonly AudioClip Paddle = Effect(Faint,
        Brush.Slide(2400, 1100, 0.16f) + Bubble.Slide(320, 640, 0.07f) * 0.5f);

    /// <summary>
    /// The higher wind enters at 0.5 and lasts until 2.0, so it outlives the low swell, which ends
    /// at 1.8.
    /// </summary>
    public static readonly AudioClip Wave = Effect(Clear,
        Wind.Slide(250, 1100, 1.8f) + Wind.Slide(3500, 1400, 1.5f).At(0.5f) * 0.4f);

    /// <summary>
    /// Swells, then sinks: the falling wind comes in halfway through the rising one.
    /// </summary>
    public static readonly AudioClip Gust = Effect(Soft, Wind.Slide(350, 950, 0.8f) + Wind.Slide(1000, 400, 0.9f).At(0.4f));

    public static readonly AudioClip Rumble = Effect(Clear,
        Wind.Slide(90, 190, 1.4f) + Bubble.Slide(110, 260, 0.14f).Repeated(4, 0.23f).At(0.3f) * 0.2f);

    public static readonly AudioClip Sizzle = Effect(Soft, Brush.Slide(5500, 3500, 0.6f) + Bubble.Slide(140, 320, 0.12f) * 0.4f);

    /// <summary>
    /// Four notes at 0, 0.16, 0.36 and 0.52. The repeat comes after 0.36, not 0.32, which sets the
    /// two pairs apart.
    /// </summary>
    public static readonly AudioClip Warning = Effect(Clear, Horn.Play("A4 F4", 0.15f, gap: 0.16f).Repeated(2, 0.36f));

    /// <summary>A chaser has seen the player.</summary>
    public static readonly AudioClip Alert = Effect(Soft, Horn.Slide(330, 470, 0.08f) + Horn.Slide(440, 700, 0.14f).At(0.1f));

    public static readonly AudioClip DayBell = Effect(Clear, Bell.Play("G4 D5 E5 C5 G5", 0.9f, gap: 0.17f));

    /// <summary>
    /// Fewer notes than DayBell, set wider apart and left to ring longer, so the evening sounds
    /// slower.
    /// </summary>
    public static readonly AudioClip NightBell = Effect(Clear, Bell.Play("E5 B4 C5 A3", 1.4f, gap: 0.28f));

    /// <summary>
    /// Three knocks at 0, 0.04 and 0.08, the last of which rings until 0.16. As a property it is
    /// made anew for each clip that uses it, so its place among the fields does not matter.
    /// </summary>
    static Phrase Crack => Phrase.InTurn(0.04f, Brush.Hit(2400, 0.04f), Woodblock.Hit(1150, 0.04f), Brush.Hit(3600, 0.08f));

    /// <summary>
    /// Scales the whole step from one pitch: 170 gives a drum falling from 170 to 85 and a brush at
    /// 850. The clips pass a name of their own because all three come out of this one method.
    /// </summary>
    static AudioClip Footstep(float hertz) =>
        Effect(Faint, Drum.Slide(hertz, hertz / 2, 0.06f) + Brush.Hit(5 * hertz, 0.05f) * 0.5f, $"Footstep {hertz}");
}
