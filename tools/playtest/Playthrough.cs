using System.Runtime.CompilerServices;
using SkiaSharp;

namespace ToteTown.Playtest;

/// <summary>
/// The real game on a hand-stepped clock, in the window or without one, reached only through its input devices.
/// The frame in which an error is logged throws.
/// </summary>
public sealed class Playthrough : IDisposable, ILogSink
{
    readonly List<string> errors = [];
    PlaythroughOptions options;
    ScreenPainter? painter;

    public Playthrough(PlaythroughOptions? options = null)
    {
        this.options = options ??= new();
        Files = options.Files ?? new();
        if (options.Window is { } window) Device.ScreenSize = window.Size;
        Launch(options.Prepare);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public VirtualInput Input { get; } = new();

    public VirtualDevice Device { get; } = new();

    public MemoryFolder Files { get; }

    public float FrameLength { get; set; } = 1 / 60f;

    /// <summary>Drawing costs far more than stepping, so the window shows only enough frames to follow the action.</summary>
    public int FramesPerDrawing { get; set; } = 60;

    /// <summary>Moves on with the frames; set it to play tricks with the date.</summary>
    public DateTime Calendar { get; set; } = new(2025, 6, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>Everything logged so far, at any level.</summary>
    public List<string> Messages { get; } = [];

    public Playthrough Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Calendar += TimeSpan.FromSeconds(FrameLength);
            GameEngine.Current.Step(FrameLength);
            if (Clock.Frame % FramesPerDrawing == 0) Draw();
            FailOnErrors();
            Stepped?.Invoke();
        }
        return this;
    }

    public Playthrough Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>Waits, drawing every frame, so that the signs that make way for one another have settled for a screenshot.</summary>
    public Playthrough WaitDrawing(float seconds)
    {
        int usualPace = FramesPerDrawing;
        FramesPerDrawing = 1;
        try
        {
            return Wait(seconds);
        }
        finally
        {
            FramesPerDrawing = usualPace;
        }
    }

    public Playthrough WaitUntil(
        Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int left = FramesIn(timeout); !condition(); left--)
        {
            if (left == 0) throw new PlaytestException($"Waited {timeout} s in vain for {what}");
            Step();
        }
        return this;
    }

    public Playthrough Expect(bool fact, [CallerArgumentExpression(nameof(fact))] string what = "") =>
        fact ? this : throw new PlaytestException($"Expected {what}");

    /// <summary>The solid triangles of the last frame drawn that reached the graphics driver; none without a window.</summary>
    public int SolidTrianglesDrawn => painter?.SolidTrianglesDrawn ?? 0;

    public int FramesIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds / FrameLength));

    /// <summary>Saves the screen as it is now. Without a window it does nothing, and either way no time passes.</summary>
    public Playthrough Screenshot(string name)
    {
        Draw(PathOf(name));
        FailOnErrors();
        return this;
    }

    /// <summary>Takes a <see cref="Screenshot"/> and reads it back, top row first. Without a window there is none.</summary>
    public SKBitmap? Photograph(string name)
    {
        Screenshot(name);
        return painter is null ? null : SKBitmap.Decode(PathOf(name));
    }

    /// <summary>Leaves the window minimised for a while, during which no frame runs.</summary>
    public Playthrough Minimise(TimeSpan time)
    {
        GameEngine.Current.SetFocused(false);
        GameEngine.Current.SetPaused(true);
        Calendar += time;
        GameEngine.Current.SetPaused(false);
        GameEngine.Current.SetFocused(true);
        GameEngine.Current.Step((float)time.TotalSeconds);
        return Step();
    }

    /// <summary>Quits, and launches again on the same files after <paramref name="away"/>.</summary>
    /// <param name="seed">Another seed, for a launch whose draws should fall differently.</param>
    public Playthrough Restart(TimeSpan away = default, int? seed = null)
    {
        options = options with { Seed = seed ?? options.Seed };
        Dispose();
        Input.ReleaseAll();
        Calendar += away;
        Launch();
        return this;
    }

    public void Dispose()
    {
        painter?.Dispose();
        painter = null;
        if (GameEngine.IsRunning) GameEngine.Current.Dispose();
        FailOnErrors();
    }

    void ILogSink.Write(LogLevel level, string message)
    {
        Messages.Add(message);
        if (level == LogLevel.Error) errors.Add(message);
    }

    void Launch(Action? prepare = null)
    {
        _ = new GameEngine(new EngineOptions
        {
            Calendar = () => Calendar,
            Log = this,
            Input = Input,
            Device = Device,
            DataFolder = Files,
            Seed = options.Seed,
            DeveloperKeys = options.DeveloperKeys,
        });
        try
        {
            prepare?.Invoke();
            ToteTownGame.Start(options.Scene);
            if (options.Window is { } window) painter = new ScreenPainter(window.Quality);
            Step();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    string PathOf(string screenshot) => $"{options.ScreenshotPrefix}{screenshot}.png";

    void Draw(string? screenshotPath = null)
    {
        if (painter is not null) options.Window?.Show(painter, screenshotPath);
    }

    void FailOnErrors()
    {
        if (errors.Count == 0) return;
        string report = string.Join('\n', errors.Distinct().Take(5));
        errors.Clear();
        throw new GameFaultException($"The game logged an error:\n{report}");
    }
}

public class PlaytestException(string message) : Exception(message);

/// <summary>The game itself has gone wrong, whatever the player was trying to do.</summary>
public sealed class GameFaultException(string message) : PlaytestException(message);
