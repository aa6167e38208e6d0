/*
 * Paints the sky in two steps that belong to different moments of a picture. DrawGradient clears
 * the target and fills the part above the horizon before the solids are drawn. DrawHeavens lays
 * stars and clouds over it once blending is on, both through one shader that differs only in
 * rotation and tint.
 */
using Raylib_cs;
using Color = ToteTown.Engine.Maths.Color;

namespace ToteTown.Desktop.Rendering;

/// <summary>Paints what lies behind everything.</summary>
sealed class SkyPainter : IDisposable
{
    /// <summary>
    /// At this rate the clouds take 1440 seconds, or 24 minutes, to go round once.
    /// </summary>
    const float DriftDegreesPerSecond = 0.25f;

    readonly GpuProgram gradient = new("screen", "sky");
    readonly GpuProgram heavens = new("heavens", "heavens");
    readonly GpuMesh screen = GpuMesh.ScreenFiller();
    readonly GpuMesh clouds = new(SkyShapes.Clouds());
    readonly GpuMesh stars = new(SkyShapes.StarsAndMoon());

    /// <summary>Starts a picture of <paramref name="size"/> pixels. Below the horizon the sky is one colour, and costs nothing.</summary>
    public void DrawGradient(in View view, Atmosphere air, Vector2 size)
    {
        var haze = air.HasFog ? air.FogColor : air.Sky.Horizon;
        // The clear comes before the scissor is enabled, which would otherwise confine it.
        Raylib.ClearBackground(haze.WithAlpha(1).Native);

        // The world's up as the camera sees it: its dot product with a view ray tells how far that
        // ray climbs.
        var (heights, halfView) = (Quaternion.Conjugate(view.Rotation) * Vector3.Up, new Vector2(Display.Aspect, 1) / view.Zoom);
        // Solves for the screen height, from -1 to 1, where rays run level, at the side of the
        // screen where a tilted horizon lies lowest. A level camera gives 0, so the scissor starts
        // halfway up. When the camera is upside down, -1 keeps the whole screen.
        float horizon = heights.Y > 0 ? -(heights.Z + Math.Abs(heights.X) * halfView.X) / (heights.Y * halfView.Y) : -1;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, (int)(Scalar.Clamp01((horizon + 1) / 2) * size.Y), (int)size.X, (int)size.Y);
        // With the test off no depth is written either, so the solids that follow cover the
        // gradient.
        Rlgl.DisableDepthTest();
        gradient.Use()
            .Set("top", air.Sky.Top.Rgb).Set("horizon", air.Sky.Horizon.Rgb).Set("haze", haze.Rgb)
            .Set("heights", heights).Set("halfView", halfView);
        screen.Draw();
        Rlgl.EnableDepthTest();
        Rlgl.DisableScissorTest();
    }

    public void DrawHeavens(in View view, Sky sky)
    {
        if (sky.Night > 0) Draw(stars, view, sky.Rotation, Color.White.WithAlpha(sky.Night));
        // Clouds come after the stars so that they cover them.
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
