namespace ToteTown.Playtest;

/// <summary>Where and how a <see cref="Playthrough"/> runs. The defaults are the whole game, new, without a window.</summary>
public sealed record PlaythroughOptions
{
    /// <summary>A registered scene to open in place of the game.</summary>
    public string? Scene { get; init; }

    /// <summary>Runs once, before the first launch's content starts: the place to fill the store.</summary>
    public Action? Prepare { get; init; }

    public MemoryFolder? Files { get; init; }

    public int Seed { get; init; } = 1;

    public bool DeveloperKeys { get; init; }

    public GameWindow? Window { get; init; }

    /// <summary>What a screenshot's name is appended to: a folder, and perhaps the start of a file name.</summary>
    public string ScreenshotPrefix { get; init; } = "";
}
