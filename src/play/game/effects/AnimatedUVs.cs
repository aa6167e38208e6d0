/*
 * Adds speed times frame time to a running offset and writes it to the material, so the scroll
 * keeps its pace at any frame rate.
 */
namespace ToteTown.Play.Game;

/// <summary>Scrolls the texture of its object's renderer.</summary>
public sealed class AnimatedUVs : Component
{
    public float speedY = 0.5f;
    public float speedx;

    Vector2 offset;

    Renderer Rend => field ??= Require<Renderer>();

    protected override void OnFrame() => Rend.OwnMaterial.Offset = offset += new Vector2(speedx, speedY) * Clock.Delta;
}
