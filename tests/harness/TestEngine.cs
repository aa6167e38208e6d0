namespace ToteTown.Tests;

/// <summary>The real engine without a window, on a clock that the test steps. A logged error fails the test.</summary>
public sealed class TestEngine : IDisposable, ILogSink
{
    readonly List<string> errors = [];
    readonly EngineOptions options;

    public TestEngine(Func<EngineOptions, EngineOptions>? configure = null)
    {
        options = new() { Calendar = () => Calendar, Log = this, Seed = 1, Input = Input, Device = Device, DataFolder = Files };
        options = configure?.Invoke(options) ?? options;
        Engine = new GameEngine(options);
    }

    public GameEngine Engine { get; private set; }

    public VirtualInput Input { get; } = new();

    public VirtualDevice Device { get; } = new();

    public MemoryFolder Files { get; } = new();

    public float FrameLength { get; set; } = 1 / 60f;

    /// <summary>Moves on with the frames; set it to play tricks with the date.</summary>
    public DateTime Calendar { get; set; } = new(2025, 6, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>Everything logged so far, at any level.</summary>
    public List<string> Messages { get; } = [];

    public TestEngine Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Calendar += TimeSpan.FromSeconds(FrameLength);
            Engine.Step(FrameLength);
        }
        return this;
    }

    public TestEngine Run(float seconds) => Step((int)MathF.Round(seconds / FrameLength));

    public TestEngine RunUntil(Func<bool> condition, float timeout = 30)
    {
        for (float waited = 0; !condition(); waited += FrameLength)
        {
            if (waited > timeout) throw new TimeoutException($"Still waiting after {timeout} s.");
            Step();
        }
        return this;
    }

    /// <summary>Shuts the engine down and starts another on the same device, as a player's next launch does.</summary>
    public TestEngine Restart()
    {
        Engine.Dispose();
        Engine = new GameEngine(options);
        return this;
    }

    /// <summary>Hands over the errors logged so far, which then no longer fail the test.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Engine.Dispose();
        if (errors.Count > 0)
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', errors.Distinct().Take(5))}");
    }

    void ILogSink.Write(LogLevel level, string message)
    {
        Messages.Add(message);
        if (level == LogLevel.Error) errors.Add(message);
    }
}
