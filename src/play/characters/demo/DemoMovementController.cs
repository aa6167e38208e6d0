namespace ToteTown.Play.Characters.Demo;

/// <summary>Lets a developer switch flight on and off with F.</summary>
public sealed class DemoMovementController : Component
{
    public required SimpleCharacterController controller;
    public required CharacterFly flyAbility;

    protected override void OnStart() => flyAbility.Enabled = false;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.F)) flyAbility.Enabled = !flyAbility.Enabled;
    }
}
