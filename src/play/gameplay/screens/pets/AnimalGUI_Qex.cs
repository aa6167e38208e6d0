/*
 * Ties the rows of the pet list to the storage of owned pets. A row's button calls a method here,
 * which changes the storage and then redraws from it, so a row does not keep its own idea of what
 * is equipped or ridden. Adopt gives a row its link to this screen, without which its buttons do
 * nothing.
 */
namespace ToteTown.Play.Gameplay;

/// <summary>The pet screen, on which pets are put into pens, taken out, ridden and sold.</summary>
public sealed class AnimalGUI_Qex : PetListGUI<ListAnimalView_Qex, AnimalView_Qex>
{
    public required Button equipBestButton;
    public required Button addSlotButton;
    public required Label countText;

    /// <summary>Says what a card's rate counts, which is before the rebirths' multiplier that the pens pay.</summary>
    public Label? rateText;

    public override void RefreshView()
    {
        base.RefreshView();
        RefreshCount();
        RefreshRate();
    }

    void RefreshRate()
    {
        var ladder = StealEggManager_Qex.Required.RebirthData;
        // Without a rung the multiplier counts as 1, which picks the plain text. At 2 the text
        // says "x2 the rates below".
        float multiplier = ladder.Rebirths.GetElementClamp(ladder.CurrentIndex)?.MoneyMult ?? 1;
        rateText?.Text = multiplier == 1
            ? "Equipped pets live in your pens and earn money."
            : $"Your rebirths make pets in pens earn x{multiplier} the rates below.";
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
        // Runs in the ad's callback, so a slot comes only with an earned reward. No pet moves, so
        // the count alone is redrawn.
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
        // Set for false as well, so that a row drops its mark after another pet is ridden.
        view.SetRiding(view.HoldingData.HasSameID(Storage.SelectedRideID));
    }
}
