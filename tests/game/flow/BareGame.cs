/*
 * Boots the game's managers on a test engine with hand-made content, so that flow tests run
 * without real worlds or full screens. Boot registers screens, worlds and data lists and then
 * builds one object that carries the managers; Launch does this too and runs on until the player
 * has control. The class passes itself in as the analytics service, so what the managers report
 * ends up in the events list. Stored values and remote settings that a launch should see must be
 * written before Boot or Launch is called.
 */
namespace ToteTown.Tests.Flow;

/// <summary>The game's managers with bare screens, small tables and three empty worlds: "a", "b" and "c".</summary>
public abstract class BareGame : IDisposable, IAnalyticsSdk
{
    protected readonly TestEngine engine = new();
    protected readonly InstantAds ads = new();

    /// <summary>Analytics events as "name parameter=value".</summary>
    protected readonly List<string> events = [];

    protected static AppManagerVun_Qex Application => AppManagerVun_Qex.Required;

    protected static DataManagerVun_Qex Data => DataManagerVun_Qex.Required;

    protected static WorldLoader_Qex Loader => WorldLoader_Qex.Required;

    protected static CurrencyManager_Qex Wallet => CurrencyManager_Qex.Required;

    public void Dispose() => engine.Dispose();

    protected static WorldData_Qex World(string id) => new() { ID = id, Name = id };

    protected static Label NewLabel() => Canvas.Create("Canvas").RectTransform.AddChild("Label").Add<Label>();

    protected static T Screen<T>() where T : BaseGUI => GUIController.Ins.GetGUI<T>()!;

    /// <summary>
    /// The path comes from the type's name, for example "GUI/LoadingGUI", so a screen is found
    /// under its own type only. Nothing is built here: the canvas, its animation and the screen
    /// come into being when the template is used.
    /// </summary>
    protected static void RegisterScreen<T>(Func<RectTransform, T> create) where T : BaseGUI =>
        Resources.RegisterTemplate("GUI/" + typeof(T).Name, () =>
        {
            var root = Canvas.Create(typeof(T).Name).RectTransform;
            root.Add<GUIAnim>();
            return root.Add(create(root));
        });

    /// <summary>Boots, and waits until the player has control.</summary>
    protected void Launch()
    {
        Boot();
        engine.RunUntil(() => Application.IsInitialized).Run(3);
    }

    protected void Boot(WorldData_Qex? startWorld = null)
    {
        // Content goes in before the managers are built, so that it is there when they look for
        // it.
        RegisterContent();
        Scene.Build(() =>
        {
            // Loading a world changes the scene, and the managers have to outlive that.
            var boot = new SceneObject("Boot") { SurvivesSceneLoads = true };
            SoundDesk.AddTo(boot);
            boot.Add(new RemoteConfigManager { sdk = new LocalRemoteConfig("") });
            boot.Add(new AdManager { sdk = ads });
            boot.Add(new AnalyticsLogger { sdk = this });
            boot.Add(new CurrencyManager_Qex { ID = "cash", defaultMoney = new(100) });
            boot.Add<AppRemoteDatasVun_Qex>();
            boot.Add<DataManagerVun_Qex>();
            boot.Add<WorldLoader_Qex>();
            boot.Add<ModeManager_Qex>();
            boot.Add(new AppManagerVun_Qex
            {
                bgSound = Music.Theme,
                rarityColors = Palette.Rarities,
                qualityColors = [],
                qualityIcon = [],
                currentWorld = startWorld,
            });
        });
    }

    static void RegisterContent()
    {
        RegisterScreen(root => new LoadingGUI { loadImage = root.AddChild("Bar").Add<Image>() });
        RegisterScreen(root => new NotifyGUIVun_Qex { contentText = root.AddChild("Text").Add<Label>() });
        RegisterScreen(_ => new LoadWorldGUIVun_Qex());

        string[] ids = ["a", "b", "c"];
        foreach (string id in ids) Scene.Register(id, () => new SceneObject("World").Add<EmptyWorld>());
        // Each mode holds the single world that shares its ID, so choosing mode "b" loads scene
        // "b". Mode "a" is the default.
        List<ListWorldData_Qex> modes = [.. ids.Select(id => new ListWorldData_Qex { ID = id, Datas = [World(id)] })];
        Resources.Register("Datas/_List/Modes", () => new ListModeData_Qex { Datas = modes, DefaultMode = modes[0] });
        Resources.Register("Datas/_List/Skins", () => new ListSkinData { ID = "skins" });
        Resources.Register("Datas/_List/Bikes", () => new ListBikeData { ID = "bikes" });
    }

    /// <summary>
    /// Puts the name first, as in "play_mode last_mode=a"; an event without parameters is its name
    /// alone.
    /// </summary>
    void IAnalyticsSdk.LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        events.Add(string.Join(' ', parameters.Select(each => $"{each.Name}={each.Value}").Prepend(name)));

    void IAnalyticsSdk.EnableCollection() { }

    void IAnalyticsSdk.SetUserProperty(string name, string value) { }

    void IAnalyticsSdk.SetSessionTimeout(TimeSpan timeout) { }

    protected sealed class EmptyWorld : BaseWorld_Qex
    {
        public Action? Build { get; init; }

        public override Transform GetStartPoint() => Transform;

        protected override IEnumerator<Wait> IEInitialize()
        {
            // Initialization takes at least one frame, so Build runs after the world has been
            // added and not while it is constructed.
            yield return Wait.Frame;
            Build?.Invoke();
        }
    }
}
