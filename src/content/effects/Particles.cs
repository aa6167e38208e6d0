/*
 * Holds the particle settings as values that are built once and shared. Many are made by copying
 * an earlier one and overriding some of its settings, so a change to Pop, Stars or Coins carries
 * over to those copied from it. Static fields are set in the order they are written, so each must
 * stay below the ones it reads. Effects layers these into pooled one-shots and times their return
 * from Duration plus the longest Lifetime.
 */
namespace ToteTown.Content.Kit;

/// <summary>The bursts that <see cref="Effects"/> are made of, sized for a figure that stands on the origin.</summary>
public static class Particles
{
    public static readonly IReadOnlyList<Color> Festive =
        [Palette.Danger, Palette.Money, Palette.Buy, Palette.WatchAd, Skin.Royal, Color.Hex(0xFF8FC0)];

    /// <summary>White, with four points.</summary>
    public static readonly Sprite Glint = Sprite.Painted(64, 64, canvas =>
    {
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Color = Color.White.ToSkia() };
        // The points touch the middle of each side, 1 pixel in from the edge. The curves between
        // them are drawn toward the centre, to 5 pixels from it on each axis, which gives the star
        // its thin arms.
        using var star = SkiaSharp.SKPath.ParseSvgPathData("M32 1 Q37 27 63 32 Q37 37 32 63 Q27 37 1 32 Q27 27 32 1Z");
        canvas.DrawPath(star, paint);
    });

    /// <summary>
    /// The base for bursts that go off all at once. The short duration also keeps the pooled
    /// object's life close to that of its particles: smoke is returned after 0.05 + 0.7 = 0.75
    /// seconds.
    /// </summary>
    static readonly ParticleEffect Pop = new() { Duration = 0.05f, Shape = EmitterShape.Cone };

    /// <summary>Water thrown up round the feet, falling back: a splash, or with its own sizes and colours, a paddle or sparks.</summary>
    public static readonly ParticleEffect Spray = new()
    {
        Burst = 40,
        Shape = EmitterShape.Cone,
        Extents = new(1),
        Speed = (6, 12),
        Size = (0.4f, 0.9f),
        Gravity = 22,
        Colors = [Color.White, Palette.Horizon],
    };

    /// <summary>
    /// Negative gravity lifts the smoke, while the strong drag soon halts its outward rush.
    /// </summary>
    public static readonly ParticleEffect Smoke = Pop with
    {
        Burst = 16,
        Shape = EmitterShape.Sphere,
        Extents = new(0.4f, 0.7f, 0.4f),
        Lifetime = (0.4f, 0.7f),
        Speed = (2.5f, 5),
        Size = (0.7f, 1.2f),
        Drag = 5,
        Gravity = -5,
        Colors = [Color.White, Palette.Panel, Palette.Horizon],
    };

    public static readonly ParticleEffect Stars = Pop with
    {
        Burst = 14,
        Spread = 70,
        Lifetime = (0.5f, 0.9f),
        Speed = (4, 8),
        Size = (0.4f, 0.8f),
        Spin = (-160, 160),
        Drag = 3,
        Sprite = Glint,
        Colors = [Color.White, Palette.Money, Palette.Money.Lighter(0.5f)],
    };

    /// <summary>
    /// Each coin grows from half size to full in the first tenth of its life and shrinks away over
    /// the last fifth, so that it does not blink in or out. One that lives 0.9 seconds starts to
    /// shrink at 0.72. The mesh is a cone with equal radii, and so a flat disc.
    /// </summary>
    public static readonly ParticleEffect Coins = Pop with
    {
        Burst = 12,
        Lifetime = (0.7f, 0.9f),
        Speed = (7, 10),
        Size = (0.45f, 0.6f),
        Spin = (300, 600),
        Gravity = 22,
        SizeOverLife = Curve.Linear((0, 0.5f), (0.1f, 1), (0.8f, 1), (1, 0)),
        Mesh = Mesh.Build(coin => coin.Cone(Palette.Money, 0.5f, 0.14f, 0.5f, sides: 10).Glowing(0.6f)),
    };

    /// <summary>
    /// Keeps the tumbling spin, the cone shape and the size curve of the coins, but falls more
    /// slowly, with gravity 7 in place of 22, and with drag added.
    /// </summary>
    public static readonly ParticleEffect Confetti = Coins with
    {
        Burst = 60,
        Spread = 40,
        Lifetime = (1.3f, 2),
        Speed = (8, 15),
        Size = (0.2f, 0.34f),
        Gravity = 7,
        Drag = 2.6f,
        Colors = Festive,
        Mesh = Mesh.Build(scrap => scrap.Box(Color.White, 1, 0.05f, 0.6f).Glowing(0.6f)),
    };

    /// <summary>
    /// A short stream in place of a burst: 24 a second for 0.35 seconds makes about eight arrows.
    /// With no spread they rise side by side. In LevelUp they outlast the ring, and so set its
    /// recycling time of 0.35 + 0.8 = 1.15 seconds.
    /// </summary>
    public static readonly ParticleEffect Arrows = new()
    {
        Duration = 0.35f,
        Rate = 24,
        Shape = EmitterShape.Box,
        Extents = new(0.8f, 0.3f, 0.8f),
        Spread = 0,
        Lifetime = (0.6f, 0.8f),
        Speed = (3.5f, 5),
        Size = (0.6f, 0.85f),
        Sprite = Icons.Upgrade,
    };

    /// <summary>
    /// The narrow range of speeds keeps the particles abreast, so that they widen as one ring. The
    /// sprite, spin, drag and lifetime come from Stars.
    /// </summary>
    public static readonly ParticleEffect Ring = Stars with
    {
        Burst = 24,
        Shape = EmitterShape.Circle,
        Extents = new(0.4f),
        Speed = (5, 5.5f),
        Gravity = -4,
        Colors = [Color.White, Palette.Buy.Lighter(0.5f)],
    };
}
