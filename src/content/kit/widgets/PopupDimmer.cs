namespace ToteTown.Content.Kit;

/// <summary>
/// Keeps the pointer from the game behind a popup while it is open. Once the popup begins to hide, the dimmer lets clicks
/// through to the HUD that it uncovers, while the panel still takes those meant for it, such as a second on its ✕.
/// </summary>
public sealed class PopupDimmer : Component, IRaycastFilter
{
    BaseGUI? screen;

    public bool IsRaycastLocationValid(Vector2 screenPoint) =>
        (screen ??= SceneObject.GetInParents<BaseGUI>()) is not { IsOpen: false };
}
