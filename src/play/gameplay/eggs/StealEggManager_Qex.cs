namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>The egg world's registry: its controller, its tables, and the pawn that every egg and pet is made from.</summary>
public sealed class StealEggManager_Qex : Singleton<StealEggManager_Qex>
{
    public required EggWorld_Qex World;

    /// <summary>Every kind that can be saved, eggs and pets alike.</summary>
    public required ListAnimalData_Qex AllWorkers;

    public required ListAnimalData_Qex AllAnimals;
    public required ListAnimalData_Qex AllEggs;
    public required ListRadarData_Qex Radars;
    public required ITemplate<AnimalWorker_Qex> workerTemplate;
    public required RebirthData_Pim RebirthData;
}
