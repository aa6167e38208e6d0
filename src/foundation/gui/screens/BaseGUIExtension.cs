namespace ToteTown.Foundation.Gui;

/// <summary>For tools that offer a choice of screens.</summary>
public static class BaseGUIExtension
{
    /// <summary>The names of all concrete screen types that are loaded.</summary>
    public static List<string> AllImplements() =>
    [
        .. AppDomain.CurrentDomain.GetAssemblies()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(BaseGUI)))
            .Select(type => type.Name),
    ];
}
