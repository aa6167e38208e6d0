namespace ToteTown.Foundation.Tutorial;

/// <summary>Lets the pointer through its own rectangle, where the graphics on and below its object would stop it.</summary>
public sealed class TutorialHole : UIComponent, IRaycastFilter
{
    static readonly EngineLocal<bool> InZone = new();

    /// <summary>Whether the point last asked about lay in an active hole.</summary>
    public static bool IsInTutorialZone => InZone.Value;

    public bool IsRaycastLocationValid(Vector2 screenPoint)
    {
        InZone.Value = IsActiveAndEnabled && RectTransform.ContainsScreenPoint(screenPoint);
        return !IsInTutorialZone;
    }
}
