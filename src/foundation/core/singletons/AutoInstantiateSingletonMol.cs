namespace ToteTown.Foundation.Core.Singletons;

/// <summary>A service that no scene holds: its first use creates it, on an object that survives scene loads.</summary>
public abstract class AutoInstantiateSingletonMol<T> : Component where T : AutoInstantiateSingletonMol<T>, new()
{
    static readonly EngineLocal<T?> instance = new();

    public static T Ins => instance.Value is { IsDestroyed: false } existing ? existing : instance.Value = Create();

    protected sealed override void OnWake() => SetUp();

    /// <summary>Runs before the instance is registered, so it must not ask for its own <see cref="Ins"/>.</summary>
    protected virtual void SetUp() { }

    static T Create() => new SceneObject($"[Mol Extension] {typeof(T).Name}") { SurvivesSceneLoads = true }.Add<T>();
}
