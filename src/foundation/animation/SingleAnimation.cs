namespace ToteTown.Foundation.Animation;

/// <summary>A one-shot effect that the game plays on an event.</summary>
public abstract class SingleAnimation : Component
{
    public abstract void Play(Action? finish = null);

    public abstract void Stop();
}
