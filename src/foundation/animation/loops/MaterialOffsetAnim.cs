namespace ToteTown.Foundation.Animation;

/// <summary>Scrolls the texture of its object's renderer, on game time.</summary>
public sealed class MaterialOffsetAnim : LoopingAnim
{
    /// <summary>Texture lengths a second.</summary>
    public Vector2 deltaSpeed;

    Renderer? render;

    public bool isPlaying { get; set; }

    protected override void OnWake() => render = Get<Renderer>();

    protected override void OnFrame()
    {
        if (isPlaying) render?.OwnMaterial.Offset += deltaSpeed * Clock.Delta;
    }

    protected override void Play() => isPlaying = true;

    protected override void Stop() => isPlaying = false;
}
