namespace ToteTown.Engine.Scenes;

/// <summary>Templates, tables and other assets by path. Each is made on its first load and kept for the engine's life.</summary>
public static class Resources
{
    static readonly EngineLocal<Dictionary<string, Lazy<object>>> Entries = new(() => []);

    public static IReadOnlyCollection<string> Paths => Entries.Value.Keys;

    public static void Register(string path, Func<object> create) => Entries.Value.Add(path, new(create, isThreadSafe: false));

    /// <summary>Registers a template, to be loaded as an <see cref="ITemplate{T}"/>.</summary>
    public static void RegisterTemplate<T>(string path, Func<T> build) where T : Component =>
        Register(path, () => Template.Of(build));

    /// <summary>The asset, or null when the path holds nothing of that type.</summary>
    public static T? Load<T>(string path) where T : class => Entries.Value.GetValueOrDefault(path)?.Value as T;

    /// <summary>A routine that hands the asset over on the next frame.</summary>
    public static IEnumerator<Wait> LoadLater<T>(string path, Action<T?> receive) where T : class
    {
        yield return Wait.Frame;
        receive(Load<T>(path));
    }
}
