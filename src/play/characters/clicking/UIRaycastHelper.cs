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
        bool isOverUI = Hits.Value.Exists(static hit => hit.SceneObject.Tag != IgnoreTag);

        // The list outlives worlds, and one element of a HUD would keep its whole world in memory.
        Hits.Value.Clear();
        return isOverUI;
    }
}
