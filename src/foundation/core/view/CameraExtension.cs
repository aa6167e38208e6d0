namespace ToteTown.Foundation.Core.View;

/// <summary>How much a camera sees, and how the screen differs from the one that a scene was made for.</summary>
public static class CameraExtension
{
    /// <summary>The width and height that an orthographic camera sees.</summary>
    public static Vector2 GetSize(this Camera camera) => 2 * camera.OrthographicSize * new Vector2(camera.Aspect, 1);

    public static float GetSizeRatioByScreen(AutoSizeMatchType matchType, Vector2 defaultScreen)
    {
        float wider = Display.Aspect / (defaultScreen.X / defaultScreen.Y);
        return matchType == AutoSizeMatchType.Width ? wider : 1 / wider;
    }
}

public enum AutoSizeMatchType { Width, Height }
