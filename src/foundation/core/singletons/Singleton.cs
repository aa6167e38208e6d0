namespace ToteTown.Foundation.Core.Singletons;

/// <summary>A manager that lives in a scene. The last one to wake is the instance, until it is destroyed.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static readonly EngineLocal<T?> instance = new();

    /// <summary>Null in a scene that lacks the manager.</summary>
    public static T? Ins => instance.Value;

    /// <summary>The instance, for callers that make no sense without it.</summary>
    public static T Required => Ins ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    protected override void OnWake()
    {
        instance.Value = (T)this;
        WhenDestroyed(Resign);
        SetUp();
    }

    /// <summary>Runs once, when <see cref="Ins"/> already returns this component.</summary>
    protected virtual void SetUp() { }

    void Resign()
    {
        if (instance.Value == this) instance.Value = null;
    }
}
