namespace ToteTown.Desktop.Platform;

/// <summary>Writes the log to "game.log", and its warnings and errors to standard error as well.</summary>
sealed class GameLog(IDataFolder folder) : ILogSink
{
    readonly BoundedLog file = new(folder, "game.log");
    string? lastError;

    public void Write(LogLevel level, string message)
    {
        // A component that throws does so in every frame, and would push all that led up to it out of the file.
        if (level == LogLevel.Error && message == lastError) return;
        if (level == LogLevel.Error) lastError = message;

        file.TryAppend(FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}"));
        if (level != LogLevel.Info) Console.Error.WriteLine($"{level}: {message}");
    }
}
