namespace ToteTown.Engine.Scenes;

/// <summary>The loaded scene, and the named scenes that can replace it.</summary>
public static class Scene
{
    static readonly EngineLocal<Dictionary<string, Action>> Builders = new(() => []);
    static readonly EngineLocal<Queue<SceneLoad>> PendingLoads = new(() => []);
    static readonly EngineLocal<string> LoadedName = new(() => "");

    /// <summary>Raised when a scene has been built and has woken, before anything in it starts.</summary>
    public static readonly Signal OnLoaded = new();

    public static string Name => LoadedName.Value;

    public static IReadOnlyCollection<string> Names => Builders.Value.Keys;

    public static IReadOnlyList<SceneObject> Roots => GameEngine.Current.Graph.Roots;

    /// <summary>Every object of the scene, active or not, in hierarchy order.</summary>
    public static IEnumerable<SceneObject> Objects => Roots.ToArray().SelectMany(root => root.SelfAndDescendants());

    public static void Register(string name, Action build) => Builders.Value.Add(name, build);

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static SceneLoad Load(string name)
    {
        var load = new SceneLoad(name);
        PendingLoads.Value.Enqueue(load);
        return load;
    }

    /// <summary>Adds objects to the scene; none of them wakes until all are built and wired.</summary>
    public static void Build(Action build) => GameEngine.Current.Graph.Build(build);

    /// <summary>Builds a registered scene apart from the running one, for inspection. Nothing in it ever wakes.</summary>
    public static IReadOnlyList<SceneObject> BuildDormant(string name) =>
        GameEngine.Current.Graph.BuildDormant(Builders.Value[name]);

    /// <summary>Searches the whole scene: for set-up code and tools, not for every frame.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => Roots
        .Where(root => includeInactive || root.IsActive)
        .Select(root => root.GetInChildren<T>(includeInactive))
        .FirstOrDefault(found => found is not null);

    /// <inheritdoc cref="Find"/>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    internal static void FinishPendingLoad()
    {
        if (!PendingLoads.Value.TryDequeue(out var load)) return;
        load.Succeeded = Replace(load.Name);
        load.IsDone = true;
    }

    static bool Replace(string name)
    {
        if (!Builders.Value.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene named \"{name}\".");
            return false;
        }

        GameEngine.Current.Graph.DestroyScene();
        LoadedName.Value = name;
        try
        {
            Build(build);
        }
        catch (Exception exception)
        {
            Log.Error($"The scene \"{name}\" could not be built: {exception}");
            return false;
        }
        OnLoaded.Raise();
        return true;
    }
}

public sealed class SceneLoad(string name)
{
    public string Name => name;

    public bool IsDone { get; internal set; }

    public bool Succeeded { get; internal set; }
}
