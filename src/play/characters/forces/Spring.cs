namespace ToteTown.Play.Characters.Forces;

/// <summary>A ground that throws characters up. One that drops onto it is thrown twice: as it lands and as it stands.</summary>
public sealed class Spring : Component, IGround
{
    public float force;

    SpringAnimation? anim;

    public void OnCharacterLanded(SimpleCharacterController player) => Throw(player);

    public void OnCharacterStanding(SimpleCharacterController player)
    {
        // While time stands still the character cannot leave, and every frame would add another throw.
        if (Clock.Delta > 0) Throw(player);
    }

    public bool IsSkipCharacterLanded(SimpleCharacterController player) => true;

    protected override void OnStart() => anim = Get<SpringAnimation>();

    void Throw(SimpleCharacterController player)
    {
        player.Bounce(force);
        anim?.Play(null);
    }
}
