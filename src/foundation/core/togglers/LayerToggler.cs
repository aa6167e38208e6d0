namespace ToteTown.Foundation.Core.Togglers;

/// <summary>Moves its own object between two layers.</summary>
public sealed class LayerToggler : BaseToggler
{
    public int offLayer;
    public int onLayer;

    public override void SetState(bool isOpen) => SceneObject.Layer = isOpen ? onLayer : offLayer;
}
