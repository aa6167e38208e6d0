namespace ToteTown.Foundation.Core.Togglers;

/// <summary>Gives a renderer one of two materials.</summary>
public sealed class MaterialToggler : BaseToggler
{
    public required Renderer renderer;
    public required Material offMaterial;
    public required Material onMaterial;

    public override void SetState(bool isOpen) => renderer.Material = isOpen ? onMaterial : offMaterial;
}
