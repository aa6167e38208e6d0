namespace ToteTown.Play.Characters.Abilities;

/// <summary>Hovers, and rises and sinks by button, in place of gravity.</summary>
public sealed class CharacterFly : CharacterAbility
{
    public float lerpSpeed;
    public float velocity;

    readonly ClimbSpeed climb = new();

    public override string GroupID => GravityGroup;

    public override bool IsLock => true;

    public override void Process()
    {
        climb.Ease(velocity, lerpSpeed);
        controller.fallVelocity = climb.Current;
    }
}
