namespace ToteTown.Engine.Diagnostics;

/// <summary>The engine's debug log. An error means a defect: tests and play-throughs fail on one.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports an exception that the frame survived, with the place in the scene that it came from.</summary>
    public static void Exception(Exception exception, Component? source = null) =>
        Error(source is null ? exception.ToString() : $"{source}: {exception}");

    /// <summary>The colours of a message are for a screen, and would only clutter the file.</summary>
    static void Write(LogLevel level, string message) => GameEngine.Current.Options.Log.Write(level, UI.RichText.Plain(message));
}

public enum LogLevel { Info, Warning, Error }

public interface ILogSink
{
    void Write(LogLevel level, string message);
}
