namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>
/// All that the player owns in the egg world, written through at every change. It must wake after the
/// <see cref="StealEggManager_Qex"/>, whose kinds it links its records to.
/// </summary>
public sealed partial class AnimalHouseStorage_Qex : Singleton<AnimalHouseStorage_Qex>
{
    const float StarterSize = 1.2f;

    public static readonly Signal OnChangeListAnimal = new();
    public static readonly Signal<EggSaveData> OnSkipEgg = new();
    public static readonly Signal<int> OnChangeLuckLevel = new();

    /// <summary>The highest level whose <see cref="Luck"/> still fits an integer.</summary>
    public const int MaxLuckLevel = int.MaxValue - 1;

    /// <summary>Ends every stored key.</summary>
    public required string id;

    /// <summary>Draws the range of the share by which a new egg will grow.</summary>
    public required PityRandomizer_Qex<Vector2> sizeRandomizer;

    public ListAnimalSave animals { get; private set; } = new();

    public ListEggSave eggs { get; private set; } = new();

    public int LuckLevel
    {
        get => Math.Clamp(Store.GetInt("animal_house_luck_level" + id, 0), 0, MaxLuckLevel);
        set
        {
            Store.SetInt("animal_house_luck_level" + id, value);
            OnChangeLuckLevel.Raise(value);
        }
    }

    /// <summary>The factor on an egg's luck as it hatches.</summary>
    public int Luck => LuckLevel + 1;

    /// <summary>The ridden pet's record, or empty.</summary>
    public string SelectedRideID
    {
        get => Store.GetString("animal_ride_" + id);
        set => Store.SetString("animal_ride_" + id, value);
    }

    public int RebirthIndex { get => Store.GetInt("rebirth_level" + id, 0); set => Store.SetInt("rebirth_level" + id, value); }

    string AnimalsKey => "list_animal_" + id;

    string EggsKey => "list_egg_" + id;

    public void LoadDatas()
    {
        equipingAnimals.Clear();
        (animals, eggs) = (Read<ListAnimalSave>(AnimalsKey), Read<ListEggSave>(EggsKey));
        Link(animals.Datas);
        Link(eggs.Datas);
        if (animals.Datas.Count > 0) return;
        var starter = StealEggManager_Qex.Required.AllAnimals.Datas[0];
        SelectRide(AddAnimal(starter, StarterSize, WorkerQuality.Normal, equip: false).ID);
    }

    /// <summary>The pets, then the eggs.</summary>
    public IEnumerable<WorkerSaveData> WorkerDatas() => animals.Datas.Concat<WorkerSaveData>(eggs.Datas);

    public EggSaveData AddEgg(AnimalData_Qex kind, float size)
    {
        kind.Own();
        var growth = sizeRandomizer.GetRandom().Data;
        float grown = Rng.Range(growth.X, growth.Y) * size + size;
        var egg = new EggSaveData { TimeStart = Clock.Calendar, Size = size, MaxSize = grown };
        egg.Init(kind);
        eggs.Datas.Add(egg);
        SaveEgg();
        return egg;
    }

    public void SaveEgg() => Store.SetValue(EggsKey, eggs);

    public EggSaveData? RemoveEgg(string id)
    {
        var removed = eggs.Datas.Remove(egg => egg.HasSameID(id));
        SaveEgg();
        return removed;
    }

    public void SkipEgg(string id)
    {
        if (eggs.Datas.Find(each => each.HasSameID(id)) is not { } egg) return;
        egg.TimeStart = DateTime.MinValue;
        SaveEgg();
        OnSkipEgg.Raise(egg);
    }

    protected override void SetUp()
    {
        LoadDatas();
        EquipBest();
    }

    /// <summary>The next save overwrites the list, so a text that cannot be read is first kept under a key of its own.</summary>
    static T Read<T>(string key) where T : new()
    {
        string text = Store.GetString(key);
        if (RecordJson.TryRead(text, out T? list)) return list;
        if (text.Length == 0) return new();

        string refuge = Enumerable.InfiniteSequence(1, 1).Select(n => $"{key}_unreadable_{n}")
            .First(candidate => Store.GetString(candidate, text) == text);
        Store.SetString(refuge, text);
        Log.Warning($"The list \"{key}\" cannot be read. Its text is kept under \"{refuge}\".");
        return new();
    }

    static void Link<T>(List<T> records) where T : WorkerSaveData
    {
        records.RemoveAll(record => record is null);
        foreach (var record in records)
        {
            record.WorkerData = StealEggManager_Qex.Required.AllWorkers.GetData(record.WorkerID);
            record.Repair();
        }
        records.RemoveAll(record => record.WorkerData is null);
    }
}
