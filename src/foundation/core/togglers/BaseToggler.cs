namespace ToteTown.Foundation.Core.Togglers;

/// <summary>
/// One part of an object that has an open look and a closed one. Unless it has a transition, it switches at once.
/// </summary>
public abstract class BaseToggler : Component
{
    public string id = "";

    public abstract void SetState(bool isOpen);

    public virtual void Open(Action? finish = null)
    {
        SetState(true);
        finish?.Invoke();
    }

    public virtual void Close(Action? finish = null)
    {
        SetState(false);
        finish?.Invoke();
    }
}
