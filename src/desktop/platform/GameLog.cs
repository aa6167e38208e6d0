namespace ToteTown.Desktop.Platform;

/// <summary>Writes the log to "game.log", and its warnings and errors to standard error as well.</summary>
sealed class GameLog(IDataFolder folder) : ILogSink
{
    readonly BoundedLog file = new(folder, "game.log");
    string? lastError;

    /// <summary>The file alone, for what the player is told on standard error in other words.</summary>
    public ILogSink Quiet => field ??= new FileOnly(this);

    public void Write(LogLevel level, string message)
    {
        if (Append(level, message) && level != LogLevel.Info) Console.Error.WriteLine($"{level}: {message}");
    }

    bool Append(LogLevel level, string message)
    {
        // A component that throws does so in every frame, and would push all that led up to it out of the file.
        if (level == LogLevel.Error && message == lastError) return false;
        if (level == LogLevel.Error) lastError = message;

        file.TryAppend(FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}"));
        return true;
    }

    sealed class FileOnly(GameLog log) : ILogSink
    {
        public void Write(LogLevel level, string message) => log.Append(level, message);
    }
}
