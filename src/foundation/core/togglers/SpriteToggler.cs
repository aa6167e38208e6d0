namespace ToteTown.Foundation.Core.Togglers;

/// <summary>Shows one of two pictures, in the world and on the screen.</summary>
public sealed class SpriteToggler : BaseToggler
{
    public Image? sRenderer;
    public Image? image;
    public required Sprite off;
    public required Sprite on;

    public override void SetState(bool isOpen)
    {
        sRenderer?.Sprite = isOpen ? on : off;
        image?.Sprite = isOpen ? on : off;
    }
}
