namespace ToteTown.Engine;

/// <summary>Everything the engine takes from the world outside: a window fills it with real things, a test with fakes.</summary>
public sealed record EngineOptions
{
    /// <summary>The device's local date and time.</summary>
    public required Func<DateTime> Calendar { get; init; }

    public required ILogSink Log { get; init; }

    /// <summary>Where sound goes. Without one, no clip is ever synthesised.</summary>
    public AudioOutput? AudioOutput { get; init; }

    public IInputDevice Input { get; init; } = new VirtualInput();

    public IDevice Device { get; init; } = new VirtualDevice();

    public IDataFolder DataFolder { get; init; } = new MemoryFolder();

    public int Seed { get; init; }

    /// <summary>Whether developer shortcuts and debug shapes are switched on.</summary>
    public bool DeveloperKeys { get; init; }
}
