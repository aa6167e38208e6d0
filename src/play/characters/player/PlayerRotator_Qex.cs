/*
 * Turns the avatar each frame through its CharacterRotator; while that is disabled, the frame step
 * ends early and TimeScaleKeys is not polled either.
 */
namespace ToteTown.Play.Characters.Player;

/// <summary>Decides which way the avatar faces.</summary>
public sealed class PlayerRotator_Qex : Component
{
    public required SimpleCharacterController controller;
    public required CharacterRotator rotator;
    public required LadderCheck ladderCheck;

    protected override void OnFrame()
    {
        if (!rotator.Enabled) return;
        rotator.FaceTravel(controller, ladderCheck);
        TimeScaleKeys.Poll();
    }
}
