namespace ToteTown.Play.Game;

/// <summary>Replaces the scene by a world's and has the world build itself. Loads run one after another.</summary>
public sealed class WorldLoader_Qex : Singleton<WorldLoader_Qex>
{
    const float SettleTime = 1;

    public static readonly Signal OnLoadWorldStart = new();
    public static readonly Signal OnLoadedNewWorld = new();
    public static readonly Signal<WorldData_Qex> OnLoadWorldComplete = new();

    // The load at the head is the one that is running.
    readonly Queue<(WorldData_Qex World, Action? OnFinish)> loads = [];

    /// <summary>A load has completed in this launch.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Changes as a load starts, while the old world still runs for a second.</summary>
    public WorldData_Qex? currentWorld { get; private set; }

    public BaseWorld_Qex? worldManager { get; private set; }

    public string WorldID => currentWorld?.ID ?? "";

    public void LoadWorld(WorldData_Qex world, Action? onFinish = null)
    {
        loads.Enqueue((world, onFinish));
        if (loads.Count == 1) StartNextLoad();
    }

    public void SetWorld(BaseWorld_Qex world) => worldManager = world;

    void StartNextLoad()
    {
        if (loads.TryPeek(out var next)) StartRoutine(Load(next.World, next.OnFinish));
    }

    IEnumerator<Wait> Load(WorldData_Qex world, Action? onFinish)
    {
        try
        {
            var previous = currentWorld;
            Begin(world);
            yield return Wait.RealSeconds(SettleTime);

            var scene = Scene.Load(world.Name);
            yield return Wait.Until(() => scene.IsDone);
            if (!scene.Succeeded)
            {
                // A world that is still standing must not go on under another's stored keys.
                if (worldManager.Exists()) currentWorld = previous;
                GiveUp(world, $"its scene \"{world.Name}\" did not load");
                yield break;
            }
            if (Scene.Find<BaseWorld_Qex>() is not { } root)
            {
                GiveUp(world, $"its scene \"{world.Name}\" holds no {nameof(BaseWorld_Qex)}");
                yield break;
            }
            while (!worldManager.Exists()) yield return Wait.Frame;

            // The build runs on the world, so that one that throws does not take the loader with it.
            yield return Wait.For(root.StartRoutine(root.IEInit()));
            if (!root.IsInitialized)
            {
                GiveUp(world, "it did not finish building itself");
                yield break;
            }

            yield return Wait.RealSeconds(SettleTime);
            Complete(world, onFinish);
        }
        finally
        {
            loads.Dequeue();
            StartNextLoad();
        }
    }

    void Begin(WorldData_Qex world)
    {
        OnLoadWorldStart.Raise();
        Log.Info("Load World: " + world.ID);
        currentWorld = world;
        if (IsInitialized) GUIController.Ins.Open<LoadWorldGUIVun_Qex>();
    }

    void Complete(WorldData_Qex world, Action? onFinish)
    {
        Uncover();
        IsInitialized = true;
        OnLoadedNewWorld.Raise();
        OnLoadWorldComplete.Raise(world);
        onFinish?.Invoke();
        Log.Info("loaded world");
    }

    void GiveUp(WorldData_Qex world, string reason)
    {
        Log.Error($"The world \"{world.ID}\" could not be loaded: {reason}.");
        Uncover();
    }

    void Uncover()
    {
        if (IsInitialized) GUIController.Ins.Close<LoadWorldGUIVun_Qex>();
    }
}
