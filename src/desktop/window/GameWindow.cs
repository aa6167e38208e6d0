using System.Threading;
using Raylib_cs;

namespace ToteTown.Desktop.Window;

/// <summary>The native window and its GL context. A process has one.</summary>
public sealed class GameWindow : IDisposable
{
    const int UsualRefreshRate = 60;

    int frameLimit;

    /// <param name="waitsForDisplay">Off for tools, which want frames as fast as they come.</param>
    public GameWindow(WindowOptions options, bool waitsForDisplay = true)
    {
        DriverLog.Watch();
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        Raylib.SetConfigFlags(waitsForDisplay ? flags | ConfigFlags.VSyncHint : flags);
        Raylib.InitWindow(options.Size.Width, options.Size.Height, App.ProductName);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (DriverLog.IsSoftwareRenderer) Driver.KeepFreedMemory();
        Quality = options.Quality ?? (DriverLog.IsSoftwareRenderer ? QualityLevel.Low : QualityLevel.High);
        RefreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and var rate ? rate : UsualRefreshRate;
        if (options.FullScreen) ToggleFullScreen();
    }

    public QualityLevel Quality { get; }

    public int RefreshRate { get; }

    public string Renderer => DriverLog.Renderer;

    public Vector2 Size => Vector2.Max(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);

    public bool IsClosing => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsFocused => Raylib.IsWindowFocused();

    public void ToggleFullScreen()
    {
        Raylib.ToggleBorderlessWindowed();

        // The library pins a borderless window above all others, where it would hide whatever the player switches to.
        Raylib.ClearWindowState(ConfigFlags.TopmostWindow);
    }

    /// <summary>At the display's own rate the limit sits just above it, for the sake of drivers that ignore vsync.</summary>
    public void LimitFrameRate(int target)
    {
        int limit = target > 0 && target < RefreshRate ? target : RefreshRate + RefreshRate / 20;
        if (limit != frameLimit) Raylib.SetTargetFPS(frameLimit = limit);
    }

    /// <summary>Draws a frame, puts it on the screen and takes in the system's events.</summary>
    public void Show(ScreenPainter painter, string? screenshotPath = null)
    {
        Raylib.BeginDrawing();
        painter.Draw(isForKeeps: screenshotPath is not null);
        if (screenshotPath is not null) SaveScreen(screenshotPath);
        Raylib.EndDrawing();
    }

    /// <summary>The least that a frame can cost: the yardstick of the benchmark.</summary>
    public void ShowNothing()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
    }

    /// <summary>Sleeps, then takes in the system's events without drawing.</summary>
    public void Rest(TimeSpan time)
    {
        Thread.Sleep(time);
        Raylib.PollInputEvents();
    }

    public void Dispose() => Raylib.CloseWindow();

    static void SaveScreen(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        bool isSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isSaved) throw new IOException($"{path} could not be written.");
    }
}
