namespace ToteTown.Engine.UI;

/// <summary>Makes its widget one more key of an input action, held for as long as the pointer is down on it.</summary>
public sealed class ScreenKey : Component, IPointerDownHandler, IPointerUpHandler
{
    public required InputAction action;

    public void OnPointerDown(PointerEvent pointer) => action.HoldOnScreen(true);

    public void OnPointerUp(PointerEvent pointer) => action.HoldOnScreen(false);

    protected override void OnDisable() => action.HoldOnScreen(false);
}
