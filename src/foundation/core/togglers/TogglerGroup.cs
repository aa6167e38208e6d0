namespace ToteTown.Foundation.Core.Togglers;

/// <summary>Switches all the parts of an object between its two looks.</summary>
public sealed class TogglerGroup : Component
{
    public string id = "";
    public List<Transform> outsideGroups = [];
    public List<BaseToggler> toggles = [];
    public AudioClip? openSound;
    public AudioClip? closeSound;

    /// <summary>At once and without a sound.</summary>
    public void SetState(bool state)
    {
        foreach (var toggler in toggles) toggler.SetState(state);
    }

    /// <param name="finish">Runs when the slowest part is done, which may be before this returns.</param>
    public void Open(Action? finish = null)
    {
        AudioManager.Ins?.PlaySFX(openSound);
        Switch(static (toggler, done) => toggler.Open(done), finish);
    }

    /// <inheritdoc cref="Open"/>
    public void Close(Action? finish = null)
    {
        AudioManager.Ins?.PlaySFX(closeSound);
        Switch(static (toggler, done) => toggler.Close(done), finish);
    }

    void Switch(Action<BaseToggler, Action> start, Action? finish)
    {
        int pending = toggles.Count;
        if (pending == 0) finish?.Invoke();
        foreach (var toggler in toggles) start(toggler, OnPartDone);

        void OnPartDone()
        {
            if (--pending == 0) finish?.Invoke();
        }
    }
}
