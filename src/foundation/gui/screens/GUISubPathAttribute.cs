namespace ToteTown.Foundation.Gui;

/// <summary>Names the folder under "GUI/" that holds a screen's template. It ends with its own slash.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class GUISubPathAttribute(string? path) : Attribute
{
    public string? Path => path;
}
