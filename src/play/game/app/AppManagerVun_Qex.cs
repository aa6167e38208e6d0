namespace ToteTown.Play.Game;

/// <summary>Runs the launch, and offers the whole game toasts, the interstitial gate, and shared colours.</summary>
public sealed class AppManagerVun_Qex : Singleton<AppManagerVun_Qex>
{
    public AudioClip? bgSound;

    /// <summary>One for each <see cref="Rarity"/>.</summary>
    public required IReadOnlyList<Color> rarityColors;

    /// <summary>One for each <see cref="WorkerQuality"/>.</summary>
    public required IReadOnlyList<Color> qualityColors;

    /// <summary>One for each <see cref="WorkerQuality"/>, null where it has no badge.</summary>
    public required IReadOnlyList<Sprite?> qualityIcon;

    /// <summary>A world to load as the loading screen closes. Without one, the player stays in the chosen mode's.</summary>
    public WorldData_Qex? currentWorld;

    /// <summary>The loading screen has closed.</summary>
    public bool IsInitialized { get; private set; }

    public void ShowNotify(string text, float seconds) => GUIController.Ins.Open<NotifyGUIVun_Qex>()?.SetContent(text, seconds);

    public void ShowInter(string placement, Action? onFinish = null)
    {
        if (!CanShowInter())
        {
            onFinish?.Invoke();
            return;
        }
        Log.Info("Can Show inter");
        AdManager.Required.ShowFull(placement, onFinish);
    }

    /// <summary>A new player is left in peace until the first few steals are done.</summary>
    public bool CanShowInter() => DataManagerVun_Qex.Required.StealCount >= AppRemoteDatasVun_Qex.Required.LevelShowInter;

    public void TrackClickEvent(string buttonId) =>
        AnalyticsLogger.Required.LogEvent("click_button", new AnalyticsParameter("id", buttonId));

    /// <summary>Opens a screen that the player has asked for, and reports the click.</summary>
    public void OpenByClick<T>(string buttonId) where T : BaseGUI
    {
        TrackClickEvent(buttonId);
        GUIController.Ins.Open<T>();
    }

    public Color GetRarityColor(Rarity rarity) => rarityColors[(int)rarity];

    public Color GetQualityColor(WorkerQuality quality) => qualityColors[(int)quality];

    public Sprite? GetQualityIcon(WorkerQuality quality) => qualityIcon[(int)quality];

    public void ChangeMainBGMusic() => AudioManager.Required.ChangeBGMusic(bgSound, overrideClip: false);

    /// <summary>The game sells nothing for real money, so there is no shop to open.</summary>
    public void TryOpenShop() { }

    protected override void OnStart()
    {
        Quality.LodBias = 2;
        RateGUI.OnRate.Listen(this, TrackRating);
        GUIController.Ins.Open<LoadingGUI>()?.SetWait(() => WorldLoader_Qex.Required.IsInitialized).OnClose(StartPlaying);
    }

    protected override void OnFrame()
    {
        ShaderGlobals.Set(ShaderGlobals.Time, (float)Clock.UnscaledTime);
        if (Keyboard.WasPressed(Key.O)) GUIController.Ins.Open<GetMoneyGUIVun_Qex>();
        if (Keyboard.WasPressed(Key.I)) PlayerDatas.DayLogin++;
    }

    static void TrackRating(int stars) =>
        AnalyticsLogger.Required.LogEvent("rate_app", new AnalyticsParameter("star", $"{stars}"));

    void StartPlaying()
    {
        if (currentWorld is not null)
        {
            Log.Info("Current world: " + currentWorld.Name);
            WorldLoader_Qex.Required.LoadWorld(currentWorld);
        }
        ChangeMainBGMusic();
        IsInitialized = true;
        AnalyticsLogger.Required.LogEvent("complete_load");
    }
}
