namespace ToteTown.Play.Game;

/// <summary>
/// A spot in the world that shows a button while the player, or the head of the pet that they ride, is in the trigger beside it.
/// </summary>
public abstract class WorldButtonPointVun_Qex<T> : UIFollowPoint<T>, IEntityEnter, IEntityExit, IClicktable, IStoodOn
    where T : FollowTransformButtonVun_Qex
{
    bool interactable = true;

    public event Action? OnClickEvent;

    /// <summary>The player's character, while it is inside.</summary>
    public SceneObject? TriggeredEntity { get; private set; }

    public bool playerInside => TriggeredEntity is not null;

    /// <summary>Unlike <see cref="UIFollowPoint{T}.Follower"/>, asking for it spawns nothing.</summary>
    public T? ShownButton => spawnedFollower;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            if (!value) DestroyFollower();
            else if (playerInside) ShowButton();
        }
    }

    public bool Clictable() => interactable;

    public void OnEntityEnter(SceneObject entity)
    {
        if (!entity.IsPlayer) return;
        TriggeredEntity = entity;
        if (interactable) ShowButton();
    }

    public void OnEntityExit(SceneObject entity)
    {
        if (!entity.IsPlayer) return;
        TriggeredEntity = null;
        if (interactable) DestroyFollower();
    }

    public virtual void OnClickUIButton() => OnClickEvent?.Invoke();

    public void OnCharacterEnter(SimpleCharacterController character) { }

    public void OnCharacterExit(SimpleCharacterController character) { }

    void ShowButton()
    {
        var button = RespawnFollower();
        button.OnClick = OnClickUIButton;
        button.SceneObject.SetActive(IsActiveAndEnabled);
    }
}
