/*
 * Keeps one worker on show at spawnPoint: each paid set of ads passes it to the player's collector
 * and puts the next in its place, and the stand stays empty and unwired if no world is loaded when
 * it starts.
 */
namespace ToteTown.Play.Gameplay.Workers;

/// <summary>A stand that hands out one kind of worker for rewarded ads, as often as it is paid.</summary>
public sealed class GetWorkerPointVun_Qex : Component
{
    const int UsualLevel = 5;

    public required WorkerDataVun_Qex data;
    public required Transform spawnPoint;
    public required WatchAdsButtonVun_Qex watchButton;
    /// <summary>
    /// Switches on both custom values: without it the price is data.AdsPrice and the level 5,
    /// whatever customAdsPrice and customLevel hold.
    /// </summary>
    public bool overrideAdsPrice;
    public int customAdsPrice, customLevel;

    WorkerVun_Qex? worker;

    public void Get()
    {
        if (worker is null) return;
        PlayerHub_Qex.Required.collector?.Collect(worker);
        SpawnWorker();
    }

    protected override void OnStart()
    {
        if (WorldLoader_Qex.Ins?.currentWorld is null) return;
        watchButton.location = "get_worker_map_" + data.ID;
        watchButton.OnGetSucess += Get;
        watchButton.SetTotal(overrideAdsPrice ? customAdsPrice : data.AdsPrice);
        SpawnWorker();
    }

    void SpawnWorker()
    {
        worker = WorkerManager_Qex.Required.SpawnPawn(spawnPoint);
        worker.EnterSlot(spawnPoint);
        worker.SetData(data, overrideAdsPrice ? customLevel : UsualLevel);
    }
}
