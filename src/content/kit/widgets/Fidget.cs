namespace ToteTown.Content.Kit;

/// <summary>Keeps a widget moving in real time, so that a paused screen still looks alive.</summary>
public sealed class Fidget : UIComponent
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float spin;

    /// <summary>Degrees to either side.</summary>
    public float sway;

    /// <summary>The share by which it swells and shrinks.</summary>
    public float throb;

    public float period = 1.2f;

    protected override void OnFrame()
    {
        float wave = (float)Math.Sin(Clock.UnscaledTime / period * Math.Tau);
        if (throb != 0) Transform.LocalScale = new(1 + throb * wave);
        if (spin != 0 || sway != 0)
            Transform.LocalEulerAngles = new(0, 0, (float)(Clock.UnscaledTime * spin % 360) + sway * wave);
    }
}
