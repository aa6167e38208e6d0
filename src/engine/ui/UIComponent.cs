namespace ToteTown.Engine.UI;

/// <summary>A component that belongs on an object with a rectangle.</summary>
public abstract class UIComponent : Component
{
    public RectTransform RectTransform => SceneObject.RectTransform;
}
