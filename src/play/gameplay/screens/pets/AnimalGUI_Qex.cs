namespace ToteTown.Play.Gameplay;

/// <summary>The pet screen, on which pets are put into pens, taken out, ridden and sold.</summary>
public sealed class AnimalGUI_Qex : PetListGUI<ListAnimalView_Qex, AnimalView_Qex>
{
    public required Button equipBestButton;
    public required Button addSlotButton;
    public required Label countText;

    public override void RefreshView()
    {
        base.RefreshView();
        RefreshCount();
    }

    public void RefreshCount() => countText.SetText($"{equipingCount}/{Storage.MaxSlot}");

    public void Equip(AnimalView_Qex view)
    {
        if (Storage.EquipAnimal(view.HoldingData.ID)) RefreshView();
    }

    public void Unequip(AnimalView_Qex view)
    {
        if (Storage.UnequipAnimal(view.HoldingData.ID)) RefreshView();
    }

    public void Ride(AnimalSaveData pet)
    {
        Storage.Ride(pet);
        RefreshView();
    }

    public void AddSlot() => AdManager.Required.ShowRewardedVideo("add_slot", isEarned =>
    {
        if (!isEarned) return;
        Storage.AddSlot();
        RefreshCount();
    });

    protected override void OnStart()
    {
        addSlotButton.Clicked += AddSlot;
        equipBestButton.Clicked += ClickEquipBest;
    }

    protected override void Adopt(AnimalView_Qex view)
    {
        view.gui = this;
        base.Adopt(view);
        view.SetRiding(view.HoldingData.HasSameID(Storage.SelectedRideID));
    }
}
