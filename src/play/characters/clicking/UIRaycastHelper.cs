namespace ToteTown.Play.Characters.Clicking;

/// <summary>Tells taps on the screen's elements from taps on the world behind them.</summary>
public static class UIRaycastHelper
{
    /// <summary>The tag of elements, such as the look panel, that let taps through to the world.</summary>
    public const string IgnoreTag = "IgnoreRaycast";

    static readonly EngineLocal<List<Graphic>> Hits = new(() => []);

    public static bool IsPositionOverUI(Vector2 screenPosition)
    {
        UIRaycast.All(screenPosition, Hits.Value);
        return Hits.Value.Exists(static hit => hit.SceneObject.Tag != IgnoreTag);
    }
}
