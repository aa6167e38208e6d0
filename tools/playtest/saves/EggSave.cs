/*
 * Writes pets, eggs, money and finished lessons to the store, and makes the egg world the one to
 * open. Each method writes at once and returns the same object, so calls can be chained. Pets and
 * eggs are kept in lists here and stored whole at each addition, so a second EggSave that adds
 * some replaces those of the first.
 */
namespace ToteTown.Playtest;

/// <summary>Fills the store, in <see cref="PlaythroughOptions.Prepare"/>, for a game that opens in the egg world.</summary>
public sealed class EggSave
{
    public const string PetsKey = "list_animal_" + PetTable.StorageId, EggsKey = "list_egg_" + PetTable.StorageId;

    readonly ListAnimalSave pets = new();
    readonly ListEggSave eggs = new();

    public EggSave() => Saves.OpenIn(EggWorld.SceneName);

    public EggSave WithMoney(double amount)
    {
        Saves.SetCash(amount);
        return this;
    }

    public EggSave PastTheLessons()
    {
        Store.SetBool("complete_steal_tutorial_" + PetTable.StorageId, true);
        Store.SetBool("complete_hatch_tutorial", true);
        Store.SetInt("complete_upgrade_luck_tutorial", 100);
        return this;
    }

    public EggSave WithPet(string kind, float size = 1, WorkerQuality quality = WorkerQuality.Normal, bool isNew = false)
    {
        // Numbered by the count before adding, so the first is pet0 and the next pet1.
        pets.Datas.Add(new() { ID = $"pet{pets.Datas.Count}", WorkerID = kind, Size = size, Quality = quality, IsNew = isNew });
        // A kind that the table does not know is still saved as a pet, but raises no count.
        PetTable.All.GetData(kind)?.OwnCount += 1;
        Store.SetValue(PetsKey, pets);
        return this;
    }

    public EggSave Riding(string kind, float size = 1, WorkerQuality quality = WorkerQuality.Normal)
    {
        // WithPet runs first, so the last entry is the pet just added. Riding twice adds two pets,
        // and the second is ridden.
        Store.SetString("animal_ride_" + PetTable.StorageId, WithPet(kind, size, quality).pets.Datas[^1].ID);
        return this;
    }

    /// <param name="age">Seconds since it was laid.</param>
    public EggSave WithEgg(string kind, double age = 0, float size = 1, float maxSize = 1.5f)
    {
        // An age of 600 puts the laying ten minutes before the game's calendar.
        var (id, laid) = ($"egg{eggs.Datas.Count}", Clock.Calendar.AddSeconds(-age));
        eggs.Datas.Add(new() { ID = id, WorkerID = kind, Size = size, MaxSize = maxSize, TimeStart = laid });
        EggTable.All.GetData(kind)?.OwnCount += 1;
        Store.SetValue(EggsKey, eggs);
        return this;
    }
}
