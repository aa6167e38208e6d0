namespace ToteTown.Content.Kit;

/// <summary>A bare rectangle that holds widgets.</summary>
public sealed class Box : UIComponent
{
    /// <summary>A box without a parent, as the root of a template.</summary>
    public static Box Create(string name, float width = 0, float height = 0) =>
        RectTransform.Create(name).Add<Box>().Sized(width, height);
}
