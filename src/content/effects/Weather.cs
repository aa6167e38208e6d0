/*
 * Builds the particle weather that travels with the player. Each public template varies the shared
 * Drift emitter through a with expression, and About hangs the result in a child object above a
 * root that follows the player.
 */
namespace ToteTown.Content.Kit;

/// <summary>What fills the air about the player on each of the nights, in whichever world.</summary>
public static class Weather
{
    /// <summary>
    /// Has to stay above the templates, as static fields are set in textual order and each of them
    /// copies this one.
    /// </summary>
    static readonly ParticleEffect Drift = new()
    {
        Loops = true,
        Rate = 36,
        Shape = EmitterShape.Box,
        Extents = new(22, 3, 22),
        Lifetime = (2.5f, 4),
        Speed = (0.6f, 1.6f),
        Size = (0.15f, 0.3f),
    };

    public static readonly ITemplate<Component> Stardust = About("Stardust", height: 6, Drift with
    {
        Gravity = 1.4f,
        Size = (0.3f, 0.6f),
        Sprite = Particles.Glint,
        Colors = [Color.White, Auras.Colors[(int)WorkerQuality.Heaven]],
    });

    /// <summary>
    /// Negative gravity makes these rise, so they start low, where Stardust falls from 6.
    /// </summary>
    public static readonly ITemplate<Component> Embers = About("Embers", height: 1, Drift with
    {
        Gravity = -0.8f,
        Colors = [Palette.Money, Auras.Colors[(int)WorkerQuality.Lava_Qex]],
    });

    public static readonly ITemplate<Component> Bubbles = About("Bubbles", height: 1, Drift with
    {
        Size = (0.2f, 0.5f),
        Colors = [Auras.Colors[(int)WorkerQuality.Radioactive].WithAlpha(0.7f), Color.Hex(0xE4FF7A, 0.7f)],
    });

    static ITemplate<Component> About(string name, float height, ParticleEffect effect) => Template.Of(() =>
    {
        var weather = new SceneObject(name);
        var air = weather.AddChild("Air", Vector3.Up * height);
        air.Add(new ParticlePlayerVun { particle = air.Add(new ParticleSystem { Effect = effect }), IsPlaying = true });
        // The lowest float leaves the follower's Z without a lower limit.
        return weather.Add(new PlayerFollower_Qex { minZ = float.MinValue });
    });
}
