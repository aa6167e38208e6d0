namespace ToteTown.Foundation.Core.Togglers;

/// <summary>Gives an image or a label one of two colours.</summary>
public sealed class GraphicColorToggler : BaseToggler
{
    public required Graphic graphic;
    public Color off = Color.White;
    public Color on = Color.White;

    public override void SetState(bool isOpen) => graphic.Color = isOpen ? on : off;
}
