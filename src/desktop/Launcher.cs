namespace ToteTown.Desktop;

/// <summary>Wires the engine to the real window, devices and disk, and plays until the player leaves.</summary>
static class Launcher
{
    public static void Play(LaunchOptions options)
    {
        using var quit = new QuitSignal();
        using var window = new GameWindow(options.Window);
        using var folder = DiskFolder.Open(options.DataDirectory);
        var log = new GameLog(folder);
        CrashLog.Watch(log, () => Run(options, quit, window, folder, log), refusals: log.Quiet);
    }

    static void Run(LaunchOptions options, QuitSignal quit, GameWindow window, DiskFolder folder, GameLog log)
    {
        using var sound = SoundDevice.Open();
        var input = new WindowInput();

        var engine = new GameEngine(new EngineOptions
        {
            Calendar = () => DateTime.Now,
            Log = log,
            Input = input,
            Device = new DesktopDevice(window),
            DataFolder = folder,
            AudioOutput = sound?.Output,
            Seed = options.Seed,
            DeveloperKeys = options.DeveloperKeys,
        });

        // Shutting the engine down saves, which a launch that is refused here must not do.
        ToteTownGame.Start(options.Scene);
        using (engine)
        {
            using var painter = new ScreenPainter(window.Quality);
            Log.Info($"{App.ProductName} {App.Version} on {window.Renderer}, quality {window.Quality}, seed {options.Seed}.");
            if (sound is null) Log.Info("There is no sound device, so the game runs silently.");
            new GameLoop(engine, window, painter, input).RunUntil(quit);
        }
    }
}
