namespace ToteTown.Play.Game;

/// <summary>The root controller of a world's scene, which holds exactly one.</summary>
public abstract class BaseWorld_Qex : Component
{
    public bool IsInitialized { get; private set; }

    /// <summary>Where the player starts and returns to.</summary>
    public abstract Transform GetStartPoint();

    public IEnumerator<Wait> IEInit()
    {
        IsInitialized = false;
        yield return Wait.For(IEInitialize());
        IsInitialized = true;
    }

    /// <summary>An override calls this first.</summary>
    protected override void OnStart() => WorldLoader_Qex.Required.SetWorld(this);

    /// <summary>Builds the world once its scene has loaded.</summary>
    protected abstract IEnumerator<Wait> IEInitialize();
}
