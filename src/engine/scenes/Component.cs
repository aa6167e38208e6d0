using System.Diagnostics.CodeAnalysis;

namespace ToteTown.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.SceneObject"/>. Its life: wake (once, when the object is first active),
/// enable, start (once, before its first frame), disable, destroy. A hook that throws is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    SceneObject? owner;
    bool enabled = true;
    bool isWaking;
    List<Action>? cleanUps;

    public SceneObject SceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public Transform Transform => SceneObject.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (owner is not null) SyncEnabled();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsAwake { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Where this component stands in each of the <see cref="ComponentLoop"/>'s lists.</summary>
    internal HookSlots Slots;

    internal List<Routine>? Routines { get; set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? found) where T : class => SceneObject.TryGet(out found);

    public T Require<T>() where T : class => SceneObject.Require<T>();

    /// <summary>Runs a routine at once up to its first wait. It ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => GameEngine.Current.Routines.Start(this, steps);

    public void StopAllRoutines()
    {
        while (Routines is [.., var last]) last.Stop();
    }

    /// <summary>Runs <paramref name="cleanUp"/> once this component is destroyed, whether or not it ever woke.</summary>
    public void WhenDestroyed(Action cleanUp)
    {
        if (IsDestroyed) cleanUp();
        else (cleanUps ??= []).Add(cleanUp);
    }

    public override string ToString() => $"{GetType().Name} on {owner?.Path ?? "no object"}";

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null) throw new InvalidOperationException($"{this} cannot be added to a second object.");
        owner = sceneObject;
    }

    internal void Wake()
    {
        if (IsAwake || !SceneObject.IsActive) return;
        IsAwake = isWaking = true;
        Call(static self => self.OnWake());
        isWaking = false;
    }

    internal void SyncEnabled()
    {
        bool shouldRun = enabled && IsAwake && !isWaking && SceneObject.IsActive;
        if (shouldRun == IsActiveAndEnabled) return;
        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            GameEngine.Current.Components.Add(this);
            Call(static self => self.OnEnable());
        }
        else
        {
            GameEngine.Current.Components.Remove(this);
            Call(static self => self.OnDisable());
        }
    }

    internal void Start() => Call(static self => self.OnStart());

    internal void Run(Hook hook)
    {
        try
        {
            if (hook == Hook.Frame) OnFrame();
            else if (hook == Hook.LateFrame) OnLateFrame();
            else OnPhysicsStep();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void NotifyPause(bool paused) => Call(self => self.OnAppPause(paused));

    internal void NotifyFocus(bool focused) => Call(self => self.OnAppFocus(focused));

    internal void NotifyQuit() => Call(static self => self.OnAppQuit());

    internal void Finish()
    {
        // Cleared first, because the hook may set off this very destruction again.
        bool wasAwake = IsAwake;
        IsAwake = false;
        if (wasAwake) Call(static self => self.OnDestroy());
        IsDestroyed = true;

        (var due, cleanUps) = (cleanUps, null);
        due?.ForEach(cleanUp => Call(_ => cleanUp()));
    }

    void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
