namespace ToteTown.Content;

/// <summary>The way into the game: tells a fresh engine about every scene, resource and control, and opens a scene.</summary>
public static class ToteTownGame
{
    /// <param name="scene">A scene to open in place of the first one.</param>
    /// <exception cref="StartUpException">The settings are unreadable, or there is no such scene.</exception>
    public static void Start(string? scene = null)
    {
        CheckSettings();
        GameExtensions.OnGameStart();
        Controls.Bind();
        ScreenCatalog.Register();
        RegisterTables();
        RegisterScenes();

        scene ??= BootScene.Name;
        if (!Scene.Names.Contains(scene))
            throw new StartUpException($"There is no scene named \"{scene}\". Choose from: {string.Join(", ", Scene.Names)}.");
        Scene.Load(scene);
    }

    // A mistake should stop the launch, not surface an hour later when the section is first needed.
    static void CheckSettings()
    {
        SettingsFile.CheckAddress("connectivity.probeAddress", ConnectivitySettings.Read().ProbeAddress);
        SettingsFile.CheckAddress("store.address", StorePageSettings.Read().Address);
        SettingsFile.CheckAddress("sheets.baseAddress", SheetSettings.Read().BaseAddress);
        SettingsFile.CheckAddress("remoteConfig.address", ServiceSettings.Read().RemoteConfig.Address);
        SettingsFile.CheckSections();
    }

    static void RegisterTables()
    {
        Resources.Register(TablePaths.Modes, ModeTable.Create);
        Resources.Register(TablePaths.Skins, SkinTable.Create);
        Resources.Register(TablePaths.Bikes, BikeTable.Create);
        Resources.Register(TablePaths.Rebirths, RebirthTable.Records);
    }

    static void RegisterScenes()
    {
        Scene.Register(BootScene.Name, BootScene.Build);
        Scene.Register(WorkerWorld.SceneName, WorkerWorld.Build);
        Scene.Register(EggWorld.SceneName, EggWorld.Build);
        Scene.Register(DemoCourse.SceneName, DemoCourse.Build);
    }
}
