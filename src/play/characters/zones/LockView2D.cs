namespace ToteTown.Play.Characters.Zones;

/// <summary>Holds the camera to a side-on zone's view while the character is in one.</summary>
public sealed class LockView2D : Component
{
    public required CharacterMove2D move2DAbility;
    public required TPSCameraTarget cameraTarget;

    protected override void OnFrame()
    {
        cameraTarget.isLocked = move2DAbility.IsValid;
        cameraTarget.lockAngle = move2DAbility.LookAngle2D;
    }
}
