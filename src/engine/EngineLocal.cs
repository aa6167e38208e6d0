namespace ToteTown.Engine;

/// <summary>The home of mutable static state: a value that starts afresh with every engine.</summary>
/// <param name="initial">Makes the value on its first use in each engine; without it the value starts at its default.</param>
public sealed class EngineLocal<T>(Func<T>? initial = null) : IEngineLocal
{
    T value = default!;
    bool isSet;

    public T Value
    {
        get
        {
            if (!isSet && initial is not null) Value = initial();
            return value;
        }
        set
        {
            if (!isSet) GameEngine.Current.ForgetAtShutdown(this);
            (this.value, isSet) = (value, true);
        }
    }

    void IEngineLocal.Forget() => (value, isSet) = (default!, false);
}

interface IEngineLocal
{
    void Forget();
}
