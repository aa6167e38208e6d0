namespace ToteTown.Play.Game;

/// <summary>Starts the launch's first world load, in the mode last chosen, and serves the mode screen.</summary>
public sealed class ModeManager_Qex : Singleton<ModeManager_Qex>
{
    ListCustomMode customModes = new([]);
    bool isInitCustom;

    public ListModeData_Qex? Modes { get; private set; }

    public bool IsLoaded { get; private set; }

    ListModeData_Qex Catalogue => Modes ?? throw new InvalidOperationException($"\"{TablePaths.Modes}\" has not been loaded.");

    /// <summary>The modes to offer: those of the remote list first, then the rest, less those that it hides.</summary>
    public List<ListWorldData_Qex> GetModes()
    {
        InitCustomMode();
        var hidden = customModes.Modes.Where(custom => !custom.Active).Select(custom => custom.ID).ToHashSet();
        var promoted = customModes.Modes.Select(custom => Catalogue.GetData(custom.ID)).OfType<ListWorldData_Qex>();
        return [.. promoted.Concat(Catalogue.Datas).DistinctBy(mode => mode.ID).Where(mode => !hidden.Contains(mode.ID))];
    }

    public bool IsRemoteLock(string modeID) =>
        customModes.Modes.FirstOrDefault(custom => custom.ID == modeID) is { DefaultLock: true };

    /// <summary>The load is skipped only where the standing world shares its ID with the mode.</summary>
    public void PlayMode(ListWorldData_Qex mode)
    {
        var loader = WorldLoader_Qex.Required;
        if (loader.WorldID != mode.ID) loader.LoadWorld(mode.PlayingWorld());
        Catalogue.SetMode(mode);
    }

    protected override void OnStart() => StartRoutine(Load());

    IEnumerator<Wait> Load()
    {
        IsLoaded = false;
        yield return Wait.For(Resources.LoadLater<ListModeData_Qex>(TablePaths.Modes, table => Modes = table));
        WorldLoader_Qex.Required.LoadWorld(Catalogue.GetCurrentMode().PlayingWorld());
        IsLoaded = true;
        Log.Info("LoadedData");

        yield return Wait.Until(() => AppManagerVun_Qex.Required.IsInitialized);
        InitCustomMode();
    }

    void InitCustomMode()
    {
        if (isInitCustom) return;
        isInitCustom = true;
        customModes = ListCustomMode.Parse(AppRemoteDatasVun_Qex.Required.ModeCustom);
    }
}
