namespace ToteTown.Play.Characters.Steering;

/// <summary>Where fingers are, in screen pixels; zero for one that is not down.</summary>
public static class GestureExtension
{
    public static Vector3 TouchPosition => Touches.Active is [var first, ..] ? new(first.Position, 0) : Vector3.Zero;

    public static bool IsMouseOverSceneObject => false;

    public static Vector3 GetFingerPosition(int id)
    {
        foreach (var touch in Touches.Active)
        {
            if (touch.FingerId == id) return new(touch.Position, 0);
        }
        return Vector3.Zero;
    }
}
