namespace ToteTown.Foundation.Core.States;

/// <summary>A value that announces every assignment, also one that changes nothing.</summary>
public sealed class EventVariableYul<T>(T initial)
{
    public event Action<T>? OnChangeValue;

    public T Value
    {
        get;
        set
        {
            field = value;
            OnChangeValue?.Invoke(value);
        }
    } = initial;
}
