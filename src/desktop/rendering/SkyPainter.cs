namespace ToteTown.Desktop.Rendering;

/// <summary>Fills what the solid world has left uncovered.</summary>
sealed class SkyPainter : IDisposable
{
    const float DriftDegreesPerSecond = 0.25f;

    readonly GpuProgram gradient = new("screen", "sky");
    readonly GpuProgram heavens = new("heavens", "heavens");
    readonly GpuMesh screen = GpuMesh.ScreenFiller();
    readonly GpuMesh clouds = new(SkyShapes.Clouds());
    readonly GpuMesh stars = new(SkyShapes.StarsAndMoon());

    public void DrawGradient(in View view, Atmosphere air)
    {
        gradient.Use()
            .Set("top", air.Sky.Top.Rgb).Set("horizon", air.Sky.Horizon.Rgb)
            .Set("haze", (air.HasFog ? air.FogColor : air.Sky.Horizon).Rgb)
            .Set("heights", Quaternion.Conjugate(view.Rotation) * Vector3.Up)
            .Set("halfView", new Vector2(Display.Aspect, 1) / view.Zoom);
        screen.Draw();
    }

    public void DrawHeavens(in View view, Sky sky)
    {
        if (sky.Night > 0) Draw(stars, view, sky.Rotation, Color.White.WithAlpha(sky.Night));
        Draw(clouds, view, sky.Rotation + ShaderGlobals.Seconds * DriftDegreesPerSecond, sky.Clouds);
    }

    public void Dispose()
    {
        foreach (var part in new IDisposable[] { gradient, heavens, screen, clouds, stars }) part.Dispose();
    }

    void Draw(GpuMesh spots, in View view, float degrees, Color tint)
    {
        heavens.Use().Set("domeToClip", Matrix4x4.CreateRotationY(degrees * Scalar.ToRadians) * view.WorldToClip)
            .Set("tint", tint.Vector);
        spots.Draw();
    }
}
