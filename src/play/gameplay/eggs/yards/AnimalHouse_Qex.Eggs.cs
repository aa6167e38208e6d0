namespace ToteTown.Play.Gameplay.Eggs;

public sealed partial class AnimalHouse_Qex
{
    /// <summary>How long a new pet is shown when no pen is free for it.</summary>
    const float GlimpseSeconds = 1;

    const int PlacesTried = 24;

    /// <summary>An egg has been brought home.</summary>
    public static readonly Signal OnPlayerStealComplete = new();

    public static readonly Signal OnEggHatched = new();

    public required ITemplate<EggIncubator_Qex> incubatorTemplate;
    public required PlayerTrigger_Qex stealTrigger;

    /// <summary>The kinds that the developer key lays.</summary>
    public List<AnimalData_Qex> eggTest = [];

    public List<EggIncubator_Qex> incubators { get; } = [];

    public void OnPlayerStay(SimpleCharacterController controller)
    {
        if (controller.Get<PlayerHub_Qex>()?.animalCollector is { } carrier) Steal(carrier);
    }

    /// <summary>Takes the carried egg, if this is the player's yard.</summary>
    public void Steal(AnimalCollector_Qex collector)
    {
        if (!IsPlayers || !collector.IsCarrying || collector.Pop() is not { Data: var kind } pawn) return;
        AddEgg(kind, pawn.currentSize);
        pawn.Recycle();
        kind.LogEvent("steal_egg");
        OnPlayerStealComplete.Raise();
        DataManagerVun_Qex.Required.StealCount++;
    }

    public void AddEgg(AnimalData_Qex kind, float size) => SpawnEgg(kind, Storage.AddEgg(kind, size));

    public void SpawnEgg(AnimalData_Qex kind, EggSaveData egg)
    {
        var incubator = PoolObjects.Ins.Spawn(incubatorTemplate, Transform);
        incubator.Transform.Position = RoomForANest();
        incubator.InitWorker(kind, WorkerQuality.Normal);
        incubator.InitSaveData(egg);
        incubator.OnHatch = Hatch;
        incubators.Add(incubator);
    }

    public bool TryHatch(EggIncubator_Qex incubator)
    {
        if (!incubators.Contains(incubator)) return false;
        incubator.ClickHatch();
        return true;
    }

    /// <summary>Those still waiting as well as those that are ready.</summary>
    public List<EggIncubator_Qex> GetHatchableEggs() => incubators.FindAll(incubator => !incubator.isHatching);

    public bool HasHatchableEgg() => incubators.Exists(incubator => incubator is { hatchable: true, isHatching: false });

    public void Hatch(EggIncubator_Qex incubator)
    {
        var place = incubator.Transform.Position;
        incubators.Remove(incubator);
        incubator.Recycle();
        if (Storage.RemoveEgg(incubator.SaveData.ID) is { } egg) BringForth(egg, place);
        OnEggHatched.Raise();
    }

    /// <summary>
    /// The roomiest of many random places, since nests never move out of each other's way, and the signs over a full yard's
    /// nests need all the room that they can get.
    /// </summary>
    Vector3 RoomForANest() => Enumerable.Range(0, PlacesTried).Select(_ => squareZone.RandPosition())
        .MaxBy(place => incubators.Min(nest => (float?)Vector3.Distance(nest.Transform.Position, place)) ?? 0);

    void BringForth(EggSaveData egg, Vector3 place)
    {
        var kind = Registry.AllAnimals.GetRandomAnimal(egg.Kind.Luck * Storage.Luck);
        var pet = Storage.AddAnimal(kind, egg.MaxSize, Registry.World.GetRandomQuality(), equip: false);
        bool hasRoom = !Storage.IsFullSlot();
        var pen = SpawnAnimal(pet, place, ownByPlayer: true, addToList: hasRoom);
        pen.worker?.Appear();
        kind.LogEvent("hatch_egg");
        if (hasRoom) Storage.EquipAnimal(pet.ID);
        else Tween.After(GlimpseSeconds, pen.Recycle).Unscaled().OwnedBy(pen);
    }
}
