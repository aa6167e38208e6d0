namespace ToteTown.Engine.UI;

/// <summary>A control that is clicked by a press and a release on it.</summary>
public class Button : Control, IPointerClickHandler
{
    public event Action? Clicked;

    public virtual void OnPointerClick(PointerEvent pointer) => Click();

    /// <summary>As a click would, for a key that stands in for the pointer.</summary>
    public virtual void Click()
    {
        if (IsInteractable) Clicked?.Invoke();
    }
}
