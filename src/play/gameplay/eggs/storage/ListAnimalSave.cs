namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>The root of the stored list of pets.</summary>
public sealed class ListAnimalSave
{
    public List<AnimalSaveData> Datas = [];

    /// <summary>A new list, highest income first. Equals keep their order.</summary>
    public List<AnimalSaveData> SortList() => [.. Datas.OrderByDescending(pet => pet.Income)];

    public bool HasNewData() => Datas.Exists(pet => pet.IsNew);
}
