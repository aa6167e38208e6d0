namespace ToteTown.Foundation.Core.Togglers;

/// <summary>Switches colliders on while open, or, reversed, while closed.</summary>
public sealed class ColliderToggler : BaseToggler
{
    public bool reverse;
    public required Collider[] colliders;

    public override void SetState(bool isOpen)
    {
        foreach (var collider in colliders) collider.Enabled = isOpen != reverse;
    }
}
