namespace ToteTown.Engine.Scenes;

/// <summary>Keeps the root objects, holds back what is being built, and carries out destruction.</summary>
sealed class SceneGraph
{
    readonly List<SceneObject> roots = [];
    readonly Queue<SceneObject> doomed = [];
    readonly Queue<SceneObject> waitingToActivate = [];
    List<SceneObject>? unfinishedRoots;
    int lastId, lastDormantId;
    bool isBuildingDormant;

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Scratch space for <see cref="SceneObject.Visit"/>; nested visits stack their snapshots on it.</summary>
    public List<Component> VisitStack { get; } = [];

    public int Admit(SceneObject root)
    {
        Reparented(root);

        // IDs seed animations and particles, so the portraits that only a window builds must not use them up.
        return isBuildingDormant ? --lastDormantId : ++lastId;
    }

    public void Reparented(SceneObject moved)
    {
        bool isRoot = moved.Parent is null;
        moved.IsDormant = isRoot && unfinishedRoots is not null;
        if (isRoot) (unfinishedRoots ?? roots).Add(moved);
    }

    public void RemoveRoot(SceneObject root)
    {
        if (unfinishedRoots is null || !RemoveLast(unfinishedRoots, root)) RemoveLast(roots, root);
    }

    /// <summary>Runs <paramref name="build"/> and only then lets what it made wake. A nested build joins the outer one.</summary>
    public void Build(Action build)
    {
        if (unfinishedRoots is not null)
        {
            build();
            return;
        }

        var built = HoldBack(build, forGood: false);
        roots.AddRange(built);
        foreach (var root in built) root.IsDormant = false;
        foreach (var root in built) root.RefreshActivation();
        while (waitingToActivate.TryDequeue(out var next)) next.SetActive(true);
    }

    public void ActivateAfterBuild(SceneObject target) => waitingToActivate.Enqueue(target);

    /// <summary>Runs <paramref name="build"/> and returns the roots that it made, which are in no scene and never wake.</summary>
    public List<SceneObject> BuildDormant(Action build) => HoldBack(build, forGood: true);

    public void Doom(SceneObject target) => doomed.Enqueue(target);

    public void CarryOutDestruction()
    {
        while (doomed.TryDequeue(out var target)) target.DestroyNow();
    }

    public void DestroyScene()
    {
        foreach (var root in roots.ToArray())
        {
            if (root is { SurvivesSceneLoads: false, Parent: null }) root.DestroyNow();
        }
    }

    /// <summary>The scene goes first and the oldest survivors last, so that destroy hooks still find their managers.</summary>
    public void DestroyEverything()
    {
        DestroyScene();
        while (roots is [.., var last]) last.DestroyNow();
    }

    public void Broadcast(Action<Component> notify)
    {
        foreach (var component in Scene.FindAll<Component>())
        {
            if (component.IsAwake) notify(component);
        }
    }

    List<SceneObject> HoldBack(Action build, bool forGood)
    {
        var outer = (unfinishedRoots, isBuildingDormant);
        var built = unfinishedRoots = [];
        isBuildingDormant = forGood;
        try
        {
            build();
        }
        finally
        {
            (unfinishedRoots, isBuildingDormant) = outer;
        }
        return built;
    }

    // A new object usually gets its parent straight away, so it is found at the very end.
    static bool RemoveLast(List<SceneObject> list, SceneObject item)
    {
        int index = list.LastIndexOf(item);
        if (index >= 0) list.RemoveAt(index);
        return index >= 0;
    }
}
