namespace ToteTown.Play.Characters.Player;

/// <summary>The base of everything that carries items.</summary>
public abstract class ItemStorageVun : Component
{
    public Transform? slot;

    /// <summary>Where the items go: the carrier's own transform unless it has been given a slot.</summary>
    public Transform Slot => slot.Exists() ? slot : Transform;

    public abstract bool IsCarrying { get; }

    public void SetNewSlot(Transform? newSlot)
    {
        slot = newSlot;
        UpdateSlot();
    }

    public void ClearSlot() => SetNewSlot(null);

    /// <summary>Puts every carried item onto <see cref="Slot"/>.</summary>
    public abstract void UpdateSlot();

    /// <summary>Drops what is carried, if anything.</summary>
    public abstract void TryDrop();
}
