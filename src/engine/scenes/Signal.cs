namespace ToteTown.Engine.Scenes;

/// <summary>
/// A game-wide event, kept in a static field. A listener leaves by itself when its owner is destroyed, so none can leak
/// into the next world or the next engine, and one that throws does not silence the others.
/// </summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    // Replaced, never changed, so that listeners may come and go while the signal is being raised.
    readonly EngineLocal<Listener[]> listeners = new(() => []);

    Listener[] Listeners => listeners.Value;

    /// <summary>Listens until <paramref name="owner"/> is destroyed, also while it is inactive.</summary>
    public void Listen(Component owner, THandler handler)
    {
        var listener = Join(owner, handler);
        owner.WhenDestroyed(() => Remove(listener));
    }

    /// <summary>Listens until <see cref="Leave"/> is called or the engine shuts down.</summary>
    public void Listen(THandler handler) => Join(null, handler);

    public void Leave(THandler handler)
    {
        if (Array.FindLast(Listeners, each => each.Handler.Equals(handler)) is { } listener) Remove(listener);
    }

    Listener Join(Component? owner, THandler handler)
    {
        var listener = new Listener(owner, handler);
        listeners.Value = [.. Listeners, listener];
        Signal.CountListeners(+1);
        return listener;
    }

    void Remove(Listener listener)
    {
        if (!Listeners.Contains(listener)) return;
        listeners.Value = Array.FindAll(Listeners, each => each != listener);
        Signal.CountListeners(-1);
    }

    private protected void Raise<TArguments>(TArguments arguments, Action<THandler, TArguments> call)
    {
        foreach (var listener in Listeners)
        {
            if (listener.Owner is { IsDestroyed: true }) continue;
            try
            {
                call(listener.Handler, arguments);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener.Owner);
            }
        }
    }

    sealed class Listener(Component? owner, THandler handler)
    {
        public Component? Owner => owner;

        public THandler Handler => handler;
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    static readonly EngineLocal<int> Total = new();

    /// <summary>The listeners of all signals together, for finding leaks.</summary>
    public static int TotalListeners => Total.Value;

    public void Raise() => Raise(0, static (handler, _) => handler());

    internal static void CountListeners(int change) => Total.Value += change;
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static (handler, value) => handler(value));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Raise((first, second), static (handler, all) => handler(all.first, all.second));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) =>
        Raise((first, second, third), static (handler, all) => handler(all.first, all.second, all.third));
}
