using System.Reflection;

namespace ToteTown.Foundation.Gui;

/// <summary>Opens screens by type. Each is made from its template on first use and kept across scene loads.</summary>
public sealed class GUIController : AutoInstantiateSingletonMol<GUIController>
{
    public bool showLog;
    public string resourcePath = "GUI/";

    readonly Dictionary<string, BaseGUI> instantiatedGUIs = [];

    /// <summary>Null, after a logged error, when the screen has no template.</summary>
    public T? Open<T>() where T : BaseGUI
    {
        var screen = Find<T>() ?? Create<T>();
        screen?.Open();
        return screen;
    }

    /// <summary>Null when no such screen has been made.</summary>
    public T? Close<T>() where T : BaseGUI
    {
        var screen = Find<T>();
        screen?.Close();
        return screen;
    }

    /// <summary>The screen, without opening it.</summary>
    public T? GetGUI<T>() where T : BaseGUI
    {
        if (Find<T>() is { } known) return known;
        var screen = Create<T>();
        screen?.SceneObject.SetActive(false);
        return screen;
    }

    public void HideAllGUI()
    {
        // A close callback may open a screen that has yet to be made.
        foreach (var screen in instantiatedGUIs.Values.ToArray()) screen.Close();
    }

    public void LogInfor(string text)
    {
        if (showLog) Log.Info("[GuiController] " + text);
    }

    public void LogError(string text) => Log.Error("[GuiController] " + text);

    T? Find<T>() where T : BaseGUI => instantiatedGUIs.GetValueOrDefault(typeof(T).Name) as T;

    T? Create<T>() where T : BaseGUI
    {
        string name = typeof(T).Name;
        string path = resourcePath + typeof(T).GetCustomAttribute<GUISubPathAttribute>()?.Path + name;
        if (Resources.Load<ITemplate<T>>(path) is not { } template)
        {
            LogError($"Cant find {name}. Check the path and name of its template: \"{path}\".");
            return null;
        }

        LogInfor("Instantiated GUI: " + name);
        var screen = template.Instantiate(Transform);
        screen.SceneObject.Name = name;
        instantiatedGUIs[name] = screen;
        return screen;
    }
}
