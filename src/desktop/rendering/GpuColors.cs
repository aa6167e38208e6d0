namespace ToteTown.Desktop.Rendering;

/// <summary>The engine's colours as the graphics library and the shaders take them.</summary>
static class GpuColors
{
    extension(Color color)
    {
        public Vector3 Rgb => new(color.R, color.G, color.B);

        public Raylib_cs.Color Native => color.Bytes is var (red, green, blue, alpha) ? new(red, green, blue, alpha) : default;
    }
}
