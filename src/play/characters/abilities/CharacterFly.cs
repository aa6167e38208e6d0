namespace ToteTown.Play.Characters.Abilities;

/// <summary>Hovers, and rises and sinks by button, in place of gravity.</summary>
public sealed class CharacterFly : CharacterAbility
{
    public float lerpSpeed;
    public float velocity;

    readonly FlightButtons buttons = new();
    float flyVelocity, targetFlyVelocity;

    public override string GroupID => GravityGroup;

    public override bool IsLock => true;

    public override void Process()
    {
        flyVelocity = Scalar.Lerp(flyVelocity, targetFlyVelocity, lerpSpeed * Clock.Delta);
        targetFlyVelocity = buttons.Axis * velocity;
        controller.fallVelocity = flyVelocity;
    }
}
