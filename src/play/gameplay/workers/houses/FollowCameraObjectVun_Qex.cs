/*
 * Gives this object the main camera's full rotation in every frame, or only its Y angle when onlyY
 * is set.
 */
namespace ToteTown.Play.Gameplay.Workers;

/// <summary>Turns its object as the camera is turned.</summary>
public sealed class FollowCameraObjectVun_Qex : Component
{
    public bool onlyY;

    Camera? camera;

    protected override void OnStart() => camera = Camera.Main;

    protected override void OnFrame()
    {
        if (!camera.Exists()) return;
        if (onlyY) Transform.SetEulerAngleY(camera.Transform.EulerAngles.Y);
        else Transform.Rotation = camera.Transform.Rotation;
    }
}
