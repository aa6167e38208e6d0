namespace ToteTown.Engine.Rendering;

/// <summary>The sun or the moon: light from far away that falls along its object's forward axis.</summary>
public sealed class Light : Component
{
    static readonly EngineLocal<List<Light>> Active = new(() => []);

    /// <summary>The light that the world is drawn in: the one enabled last.</summary>
    public static Light? Main => Active.Value is [.., var last] ? last : null;

    public Color Color { get; set; } = Color.Hex(0xFFEBC4);

    public float Intensity { get; set; } = 1;

    protected override void OnEnable() => Active.Value.Add(this);

    protected override void OnDisable() => Active.Value.Remove(this);
}
