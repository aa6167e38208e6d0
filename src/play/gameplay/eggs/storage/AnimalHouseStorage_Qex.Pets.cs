/*
 * Keeps the list of owned pets and the choice of the ridden one. Adding, selling and marking as
 * seen change the list or its records and then call SaveAnimals, which stores the whole list and
 * tells the listeners. A pet is meant to be ridden or penned, not both, so Ride works together
 * with the pen methods.
 */
namespace ToteTown.Play.Gameplay.Eggs;

public sealed partial class AnimalHouseStorage_Qex
{
    /// <summary>
    /// Returned by GetHighestEquippedIncome when no pet is owned or the best one earns zero.
    /// </summary>
    static readonly BigNumber IncomeWithoutPets = new(50);

    public AnimalSaveData AddAnimal(AnimalData_Qex kind, float size, WorkerQuality quality, bool equip)
    {
        kind.Own();
        var pet = new AnimalSaveData { Size = size, Quality = quality };
        pet.Init(kind);
        animals.Datas.Add(pet);
        SaveAnimals();
        // EquipAnimal looks the pet up in the list, so it must be added before. If the pens are
        // full, the pet is still owned.
        if (equip) EquipAnimal(pet.ID);
        return pet;
    }

    public void SaveAnimals()
    {
        Store.SetValue(AnimalsKey, animals);
        OnChangeListAnimal.Raise();
    }

    /// <summary>Sells a pet for one second of its income.</summary>
    public void RemoveAnimal(string id)
    {
        if (animals.Datas.Remove(pet => pet.HasSameID(id)) is { } sold)
        {
            CurrencyManager_Qex.Required.Get(sold.Income, quantity: 0);
            sold.Kind.LogEvent("add_animal");
        }
        SaveAnimals();
        // Does nothing for a pet that is in no pen.
        UnequipAnimal(id);
    }

    public void SelectRide(string id) => SelectedRideID = id;

    /// <summary>Takes a pet out of its pen and puts the player on it.</summary>
    public void Ride(AnimalSaveData pet)
    {
        // Selected first, because from then on EquipAnimal refuses this pet, even to a listener of
        // the unequip signal.
        SelectRide(pet.ID);
        UnequipAnimal(pet.ID);
        PlayerHub_Qex.Required.Rider?.Ride(pet.Kind, pet.Size, pet.Quality);
    }

    /// <summary>
    /// Null when the ID is empty or belongs to no owned pet.
    /// </summary>
    public AnimalSaveData? GetSelectedRideAnimal() => SelectedRideID is { Length: > 0 } ridden ? FindAnimal(ridden) : null;

    public void SeenAnimal(WorkerSaveData record)
    {
        FindAnimal(record.ID)?.IsNew = false;
        SaveAnimals();
    }

    public void SeenAllAnimals()
    {
        foreach (var pet in animals.Datas) pet.IsNew = false;
        SaveAnimals();
    }

    /// <summary>Looks at every owned pet, equipped or not.</summary>
    public BigNumber GetHighestEquippedIncome() =>
        animals.Datas.MaxBy(pet => pet.Income)?.Income is { } best && !best.IsZero() ? best : IncomeWithoutPets;

    AnimalSaveData? FindAnimal(string id) => animals.Datas.Find(pet => pet.HasSameID(id));
}
