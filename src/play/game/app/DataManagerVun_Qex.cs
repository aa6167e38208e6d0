namespace ToteTown.Play.Game;

/// <summary>Owns the tables that both worlds share, the player's small settings, and prices counted in rewarded ads.</summary>
public sealed partial class DataManagerVun_Qex : Singleton<DataManagerVun_Qex>
{
    public static readonly Signal<SkinDataFep?> OnChangeUsingSkin = new();
    public static readonly Signal<BikeData?> OnChangeUsingWing = new();

    public ListSkinData? ShopSkins { get; private set; }

    public ListBikeData? Bikes { get; private set; }

    public ListRebirthData_Qex? RebirthDB { get; private set; }

    /// <summary>Loading has ended. A table that is missing stays null.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>The share that cash pads add to their income. Nothing grants one.</summary>
    public float BonusMoney { get; }

    public string CurrentViewName => GetViewName(IsTPS);

    public static string GetViewName(bool isTps) => isTps ? "tps" : "fps";

    public int GetLevelTut() => Speed switch { > 50 => 10, < 16 => 1, _ => 5 };

    /// <summary>A rebirth resets nothing that is kept here.</summary>
    public void Rebirth() { }

    /// <summary>
    /// Pays from the watched-ads counter, or shows one video and counts it. The counter is shared: videos watched towards
    /// one item count towards whichever is asked for next.
    /// </summary>
    public void SpendAds(int amount, string placement, Action? onSuccess)
    {
        if (WatchCount >= amount)
        {
            WatchCount -= amount;
            onSuccess?.Invoke();
            return;
        }

        AdManager.Required.ShowRewardedVideo(placement, isRewarded =>
        {
            if (!isRewarded || ++WatchCount < amount) return;
            WatchCount = 0;
            onSuccess?.Invoke();
        });
    }

    public void OnChangeUsing(string groupId, IEquipableData record)
    {
        Log.Info("Change Using: " + groupId);
        Log.Info("ShopSkins id: " + ShopSkins?.ID);
        if (groupId == Bikes?.ID) OnChangeUsingWing.Raise(record as BikeData);
        else if (groupId == ShopSkins?.ID) OnChangeUsingSkin.Raise(record as SkinDataFep);
    }

    protected override void OnStart()
    {
        IEquiptableExtension.OnChangeEquiping.Listen(this, OnChangeUsing);
        StartRoutine(LoadTables());
    }

    IEnumerator<Wait> LoadTables()
    {
        IsLoaded = false;
        yield return Wait.For(Resources.LoadLater<ListSkinData>(TablePaths.Skins, table => ShopSkins = table));
        yield return Wait.For(Resources.LoadLater<ListBikeData>(TablePaths.Bikes, table => Bikes = table));
        yield return Wait.For(Resources.LoadLater<ListRebirthData_Qex>(TablePaths.Rebirths, table => RebirthDB = table));
        IsLoaded = true;
        Log.Info("LoadedData");
    }
}
