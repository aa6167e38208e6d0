namespace ToteTown.Play.Characters.Abilities;

/// <summary>Walks where the player points, as seen from the camera.</summary>
public sealed class CharacterMove3D : CharacterMoveBase
{
    public override bool IsValid => true;

    // Found on first use, because the camera may wake after the character.
    Camera? m_Camera => field.Exists() ? field : field = Camera.Main;

    public override Vector3 GetMoveVelocity() => m_Camera is { } camera
        ? Quaternion.Euler(0, camera.Transform.EulerAngles.Y, 0) * new Vector3(controller.MoveInput.X, 0, controller.MoveInput.Y)
        : Vector3.Zero;
}
