namespace ToteTown.Engine.UI;

/// <summary>Confines its children to its rectangle, for the eye and for the pointer. Only screen canvases heed it.</summary>
public sealed class Mask : UIComponent, IRaycastFilter
{
    bool IRaycastFilter.IsRaycastLocationValid(Vector2 screenPoint) => RectTransform.ContainsScreenPoint(screenPoint);
}
