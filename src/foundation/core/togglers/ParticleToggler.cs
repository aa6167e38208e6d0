namespace ToteTown.Foundation.Core.Togglers;

/// <summary>Plays particles while open, or, reversed, while closed.</summary>
public sealed class ParticleToggler : BaseToggler
{
    public required ParticleSystem particle;
    public bool reverse;

    public override void SetState(bool isOpen)
    {
        if (isOpen != reverse) particle.Play();
        else particle.Stop();
    }
}
