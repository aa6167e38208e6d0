namespace ToteTown.Play.Characters.Zones;

/// <summary>A stretch that is played from the side. Its transform is the plane, and faces the viewer.</summary>
public sealed class Zone2D : Component
{
    public required Transform lookDir;

    public void Enter(CharacterMove2D player) => player.EnterZone2D(Transform, lookDir.EulerAngles);
}
