namespace ToteTown.Play.Gameplay.Eggs;

public sealed partial class AnimalHouseStorage_Qex
{
    public static readonly Signal<AnimalSaveData> OnEquipAnimal = new();
    public static readonly Signal<AnimalSaveData> OnUnequipAnimal = new();
    public static readonly Signal OnEquipBest = new();
    public static readonly Signal<int> OnChangeMaxSlot = new();
    public static readonly Signal<int> OnChangeEquipCount = new();

    public int defaultSlotCount;

    /// <summary>The price of each pen beyond the default ones.</summary>
    public List<BigNumber> upgradePrices = [];

    /// <summary>The pets in the pens. Not stored: every load picks the best.</summary>
    public List<AnimalSaveData> equipingAnimals { get; } = [];

    public int MaxSlot
    {
        get => Math.Max(defaultSlotCount, Store.GetInt("animal_house_slot_count" + id, defaultSlotCount));
        set
        {
            Store.SetInt("animal_house_slot_count" + id, value);
            OnChangeMaxSlot.Raise(value);
        }
    }

    int SlotsAdded => MaxSlot - defaultSlotCount;

    public bool IsFullSlot() => equipingAnimals.Count >= MaxSlot;

    public void AddSlot() => MaxSlot++;

    public bool CanBuySlot() => SlotsAdded < upgradePrices.Count;

    /// <summary>Only while <see cref="CanBuySlot"/>.</summary>
    public BigNumber GetAddSlotPrice()
    {
        Log.Info($"Slot level:  {SlotsAdded} {upgradePrices.Count}");
        return upgradePrices[SlotsAdded];
    }

    public bool IsEquiping(string id) => equipingAnimals.Exists(pet => pet.HasSameID(id));

    /// <returns>Whether the pet is now in a pen. An equipped pet stays in its one pen, and an unknown one is in none.</returns>
    public bool EquipAnimal(string id)
    {
        if (id == SelectedRideID) return Refuse("This pet is currently being ridden!");
        if (IsEquiping(id)) return true;
        if (IsFullSlot()) return Refuse("Full Slot!");
        if (FindAnimal(id) is not { } pet) return false;

        SeenAnimal(pet);
        equipingAnimals.Add(pet);
        OnEquipAnimal.Raise(pet);
        OnChangeEquipCount.Raise(equipingAnimals.Count);
        return true;
    }

    public bool UnequipAnimal(string id)
    {
        if (equipingAnimals.Remove(each => each.HasSameID(id)) is not { } pet) return false;
        OnUnequipAnimal.Raise(pet);
        OnChangeEquipCount.Raise(equipingAnimals.Count);
        return true;
    }

    /// <summary>Pens the best pets that are not ridden, as many as there are pens.</summary>
    public void EquipBest()
    {
        string ridden = SelectedRideID;
        equipingAnimals.Clear();
        equipingAnimals.AddRange(animals.SortList().Where(pet => !pet.HasSameID(ridden)).Take(MaxSlot));
        OnChangeEquipCount.Raise(equipingAnimals.Count);
        OnEquipBest.Raise();
    }

    static bool Refuse(string reason)
    {
        AppManagerVun_Qex.Required.ShowNotify(reason, 1);
        return false;
    }
}
