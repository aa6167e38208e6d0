namespace ToteTown.Desktop.Rendering;

/// <summary>The light and air of one picture.</summary>
/// <param name="FogRamp">The fog at a depth is that depth times X, plus Y.</param>
readonly record struct Lighting(
    Vector3 ToSun, Vector3 Sunlight, Vector3 Ambient, Vector3 FogColor = default, Vector2 FogRamp = default)
{
    /// <summary>Maps the world into the shadow map, when there is one.</summary>
    public Matrix4x4? WorldToShadow { get; init; }

    public static Lighting OfScene()
    {
        var (air, sun) = (Atmosphere.Current, Light.Main);
        var fogRamp = air.HasFog ? new Vector2(1, -air.FogStart) / (air.FogEnd - air.FogStart) : default;
        var (toSun, sunlight) = sun is null
            ? (Vector3.Up, Vector3.Zero)
            : (-sun.Transform.Forward, sun.Color.Rgb * sun.Intensity);
        return new(toSun, sunlight, air.Ambient.Rgb, air.FogColor.Rgb, fogRamp);
    }

    /// <summary>From above the viewer's shoulder, whatever the time of day.</summary>
    public static Lighting OfStudio(in View view) =>
        new(view.Rotation * new Vector3(-0.5f, 0.6f, -0.6f).Normalized, new(1, 0.94f, 0.82f), new(0.76f, 0.77f, 0.84f));

    public void ApplyTo(GpuProgram program) => program
        .Set("toSun", ToSun).Set("sunlight", Sunlight).Set("ambient", Ambient)
        .Set("fogColor", FogColor).Set("fogRamp", FogRamp)
        .Set("worldToShadow", WorldToShadow ?? Matrix4x4.Identity).Set("shade", Sunlight * 0.4f);
}
