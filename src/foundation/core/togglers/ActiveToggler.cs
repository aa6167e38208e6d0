namespace ToteTown.Foundation.Core.Togglers;

/// <summary>Shows its own object in one of the two looks only.</summary>
public sealed class ActiveToggler : BaseToggler
{
    public bool activeOnOpen;
    public ParticleSystem? openEffect;

    public override void SetState(bool isOpen) => SceneObject.SetActive(isOpen == activeOnOpen);

    public override void Open(Action? finish = null)
    {
        base.Open(finish);
        openEffect?.Play();
    }
}
