using System.Diagnostics.CodeAnalysis;

namespace ToteTown.Engine.Scenes;

/// <summary>A node of the scene: a name, a transform and the components that give it behaviour.</summary>
public sealed class SceneObject
{
    readonly List<Component> components = [];
    bool isEnding;

    /// <summary>Makes a root object: live at once, unless a scene or a template is being built.</summary>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
        Id = GameEngine.Current.Graph.Admit(this);
        IsActive = !IsDormant;
    }

    /// <summary>Unique among all the objects of one engine.</summary>
    public int Id { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; see <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all its parents are switched on and in the scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps this object, while it is a root, and its children when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>In the order of adding. Walk it by index where allocation matters.</summary>
    public IReadOnlyList<Component> Components => components;

    public string Path => Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    /// <summary>A root that is still being built, or a template's prototype.</summary>
    internal bool IsDormant { get; set; }

    /// <summary>Adds a component, which wakes at once if the object is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Wake();
        component.SyncEnabled();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes a child at a local position, on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 position = default)
    {
        var child = new SceneObject(name) { Layer = Layer };
        child.Transform.LocalPosition = position;
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? found) where T : class => (found = Get<T>()) is not null;

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active) return;
        IsActiveSelf = active;
        RefreshActivation();
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => GameEngine.Current.Graph.Doom(this);

    public override string ToString() => Path;

    /// <summary>Flags the whole subtree first, so that no hook sees it half switched.</summary>
    internal void RefreshActivation()
    {
        if (!RefreshFlags()) return;
        if (IsActive) Visit(static component => component.Wake());
        Visit(static component =>
        {
            if (!component.SceneObject.IsActive) component.StopAllRoutines();
            component.SyncEnabled();
        });
    }

    /// <summary>Visits the subtree's components in hierarchy order, bearing with hooks that rearrange it.</summary>
    internal void Visit(Action<Component> visit)
    {
        var pending = GameEngine.Current.Graph.VisitStack;
        int first = pending.Count;
        Collect(pending);
        for (int i = first, end = pending.Count; i < end; i++) visit(pending[i]);
        pending.RemoveRange(first, pending.Count - first);
    }

    /// <summary>Destroys at once. Game code uses <see cref="Destroy"/>, which is safe inside any hook.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed) return;
        isEnding = true;
        RefreshActivation();
        Finish();
    }

    void Collect(List<Component> into)
    {
        into.AddRange(components);
        for (int i = 0; i < Transform.ChildCount; i++) Transform.Children[i].SceneObject.Collect(into);
    }

    bool RefreshFlags()
    {
        bool active = IsActiveSelf && !IsDormant && !isEnding && (Parent?.IsActive ?? true);
        if (active == IsActive) return false;
        IsActive = active;
        for (int i = 0; i < Transform.ChildCount; i++) Transform.Children[i].SceneObject.RefreshFlags();
        return true;
    }

    // Children are taken one at a time: a destroy hook may rescue one, as when it hands a pooled child back.
    void Finish()
    {
        isEnding = true;
        for (int i = 0; i < components.Count; i++) components[i].Finish();
        IsDestroyed = true;
        while (Transform.ChildCount > 0) Transform.Children[0].SceneObject.Finish();
        Transform.Unlink();
    }
}
