namespace ToteTown.Engine.UI;

/// <summary>A control that is clicked by a press and a release on it.</summary>
public class Button : Control, IPointerClickHandler
{
    public event Action? Clicked;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable) Clicked?.Invoke();
    }
}
