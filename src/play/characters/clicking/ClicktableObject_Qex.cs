namespace ToteTown.Play.Characters.Clicking;

/// <summary>An object of the world that can be tapped.</summary>
public class ClicktableObject_Qex : Component
{
    /// <summary>Shown while the object can be tapped.</summary>
    public SceneObject? interactableGroup;

    public AudioClip? clickSound;

    public event Action? OnClickedEvent;

    public bool Clicktable
    {
        get;
        set
        {
            field = value;
            interactableGroup?.SetActive(value);
        }
    } = true;

    public bool isPressing { get; set; }

    public void StartPess() => isPressing = true;

    public void EndPress() => isPressing = false;

    public void Click()
    {
        AudioManager.Ins?.PlaySFX(clickSound);
        OnClickedEvent?.Invoke();
    }
}
