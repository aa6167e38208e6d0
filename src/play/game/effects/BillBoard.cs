namespace ToteTown.Play.Game;

/// <summary>Turns its object as the main camera is turned.</summary>
public sealed class BillBoard : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera) Transform.Rotation = camera.Transform.Rotation;
    }
}
