namespace ToteTown.Play.Characters.Player;

/// <summary>The hand of a worker or pet, which never lets go of the item that came with the model.</summary>
public sealed class HandStorage(Weapon? item = null) : ItemStorageVun
{
    public Weapon? HoldingItem { get; private set; } = item;

    public bool IsHoldingItem => HoldingItem.Exists();

    public override bool IsCarrying => IsHoldingItem;

    public void Hold() { }

    public override void UpdateSlot()
    {
        HoldingItem?.Transform.SetParent(Slot);
        HoldingItem?.Transform.ResetLocalSize();
    }

    public override void TryDrop() { }

    public void ClearItems()
    {
        HoldingItem?.Recycle();
        HoldingItem = null;
    }
}
