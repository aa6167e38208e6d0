namespace ToteTown.Content.Scenery;

/// <summary>The sun and the sky that the worlds share.</summary>
public static class Daylight
{
    public static readonly Sky Day = new() { Top = Palette.SkyTop, Horizon = Palette.Horizon };

    /// <summary>Makes it a clear day. The sun stands behind the left shoulder of someone who looks along +Z.</summary>
    public static Light AddSun()
    {
        Atmosphere.Current = new() { Sky = Day, FogColor = Day.Horizon };
        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = new(50, 38, 0);
        return sun.Add<Light>();
    }
}
