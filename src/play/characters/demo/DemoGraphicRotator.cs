/*
 * Turns the character through the rotator each frame and polls the time-scale keys in the same
 * step, so disabling it stops both.
 */
namespace ToteTown.Play.Characters.Demo;

/// <summary>Faces the demo's character the way it goes.</summary>
public sealed class DemoGraphicRotator : Component
{
    public required SimpleCharacterController controller;
    public required CharacterRotator rotator;
    public required LadderCheck ladderCheck;

    protected override void OnFrame()
    {
        rotator.FaceTravel(controller, ladderCheck);
        TimeScaleKeys.Poll();
    }
}
