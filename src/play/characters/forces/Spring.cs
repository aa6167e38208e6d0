namespace ToteTown.Play.Characters.Forces;

/// <summary>A ground that throws characters up. One that drops onto it is thrown twice: as it lands and as it stands.</summary>
public sealed class Spring : Component, IGround
{
    public float force;

    SpringAnimation? anim;

    public void OnCharacterLanded(SimpleCharacterController player) => Throw(player);

    public void OnCharacterStanding(SimpleCharacterController player) => Throw(player);

    public bool IsSkipCharacterLanded(SimpleCharacterController player) => true;

    protected override void OnStart() => anim = Get<SpringAnimation>();

    void Throw(SimpleCharacterController player)
    {
        player.Jump(force);
        anim?.Play(null);
    }
}
