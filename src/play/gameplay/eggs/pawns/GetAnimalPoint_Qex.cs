/*
 * Puts a display pawn on its stand at the start, and gives away a copy of its kind and size each
 * time the watch button reports success. An egg goes to the player's house, a pet to the storage,
 * which also tries to pen it. The pawn on show stays where it is.
 */
namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>A stand that shows a pet or an egg, and gives one like it for videos, as often as they are watched.</summary>
public sealed class GetAnimalPoint_Qex : Component
{
    internal const string Receipt = "Buy sucess. Please check your inventory!";

    public required AnimalData_Qex data;
    public WorkerQuality quality;
    public required Transform spawnPoint;
    public required WatchAdsButtonVun_Qex watchButton;
    public float size = 1;

    public AnimalWorker_Qex? worker { get; private set; }

    public void Get()
    {
        // Before the pawn is spawned, the configured size is used.
        float shownSize = worker?.currentSize ?? size;
        if (data.IsLucky) StealEggManager_Qex.Required.World.playerHouse?.AddEgg(data, shownSize);
        else AnimalHouseStorage_Qex.Required.AddAnimal(data, shownSize, quality, equip: true);
        AppManagerVun_Qex.Required.ShowNotify(Receipt, 1);
    }

    protected override void OnStart()
    {
        watchButton.location = "get_animal_map_" + data.ID;
        watchButton.OnGetSucess += Get;
        watchButton.SetTotal(data.AdsPrice);
        SpawnWorker();
    }

    void SpawnWorker()
    {
        worker = PoolObjects.Ins.Spawn(StealEggManager_Qex.Required.workerTemplate, spawnPoint);
        // Entering the slot marks the pawn as held, which turns its buy button off and makes
        // Collect ignore it.
        worker.EnterSlot(spawnPoint);
        worker.SetData(data, quality);
        worker.SetSize(size);
        worker.RespawnAura();
        worker.inforBar.SceneObject.SetActive(false);
    }
}
