namespace ToteTown.Foundation.Core.View;

/// <summary>Scales the view of the camera on its object by how the screen's shape differs from a reference.</summary>
public sealed class AutoSizeCamera : Component
{
    public Vector2 defaultScreen = new(1920, 1080);
    public AutoSizeMatchType matchType;

    float defaultOrthoSize;
    float defaultFieldOfView;

    Camera MainCamera => field ??= Require<Camera>();

    public void UpdateSize()
    {
        float ratio = CameraExtension.GetSizeRatioByScreen(matchType, defaultScreen);
        (MainCamera.OrthographicSize, MainCamera.FieldOfView) = (defaultOrthoSize * ratio, defaultFieldOfView * ratio);
    }

    protected override void OnWake()
    {
        (defaultOrthoSize, defaultFieldOfView) = (MainCamera.OrthographicSize, MainCamera.FieldOfView);
        UpdateSize();
    }
}
