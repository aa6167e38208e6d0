namespace ToteTown.Content.Scenery;

/// <summary>The sun and the skies that the worlds share.</summary>
public static class Daylight
{
    public static readonly Sky Day = new() { Top = Palette.SkyTop, Horizon = Palette.Horizon };

    /// <summary>A starry sky, washed toward <paramref name="tint"/> at the horizon.</summary>
    public static Sky Night(Color tint) => new()
    {
        Top = Color.Hex(0x141A4D),
        Horizon = Color.Lerp(Color.Hex(0x4A4F9E), tint, 0.35f),
        Clouds = Color.Lerp(Color.Hex(0x5A62B0), tint, 0.25f),
        Night = 1,
    };

    /// <summary>Makes it a clear day. The sun stands behind the left shoulder of someone who looks along +Z.</summary>
    public static Light AddSun()
    {
        Atmosphere.Current = new() { Sky = Day, FogColor = Day.Horizon };
        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = new(50, 38, 0);
        return sun.Add<Light>();
    }
}
