namespace ToteTown.Engine.Rendering;

/// <summary>The sky, its light and the haze of distance. It outlives scenes, so each world sets its own.</summary>
public sealed class Atmosphere
{
    static readonly EngineLocal<Atmosphere> InForce = new(() => new());

    public static Atmosphere Current { get => InForce.Value; set => InForce.Value = value; }

    public Sky Sky { get; set; } = new();

    /// <summary>The light that reaches what the sun does not.</summary>
    public Color Ambient { get; set; } = Color.Hex(0xB9BFD4);

    public bool HasFog { get; set; } = true;

    /// <summary>The sky fades to it at the horizon, so that far ground melts into the sky.</summary>
    public Color FogColor { get; set; } = new Sky().Horizon;

    public float FogStart { get; set; } = 45;

    public float FogEnd { get; set; } = 200;
}
