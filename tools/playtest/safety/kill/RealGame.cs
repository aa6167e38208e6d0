/*
 * Starts the game through dotnet on a given data folder and follows it by reading its log file.
 * Launch polls until the world has loaded, and Kill ends the process and works out how long it
 * played from a time stamp in the log. Both go through CheckHealth, which turns an early exit or a
 * logged complaint into a PlaytestException.
 */
using System.Diagnostics;
using System.Globalization;
using System.Threading;

namespace ToteTown.Playtest.Safety;

/// <summary>The executable in a process and a window of its own, known only by its log.</summary>
sealed class RealGame : IDisposable
{
    /// <summary>
    /// Also gives the number of characters to cut from the start of a log line, so it must match
    /// the log's format in length.
    /// </summary>
    const string Stamp = "yyyy-MM-dd HH:mm:ss.fff";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly string logPath;
    readonly Process process;

    RealGame(string folder)
    {
        logPath = Path.Combine(folder, "logs", "game.log");
        // The folder is used for several launches, and an old "loaded world" line would end the
        // wait at once.
        if (File.Exists(logPath)) File.Delete(logPath);
        string[] arguments = [typeof(GameWindow).Assembly.Location, "--data-dir", folder, "--size", $"{WindowSize.Smallest}"];
        process = Process.Start("dotnet", arguments);
    }

    /// <summary>
    /// Read afresh at each use. Until the game has created the log there are no lines, so Line
    /// finds nothing.
    /// </summary>
    string[] LogLines => File.Exists(logPath) ? File.ReadAllLines(logPath) : [];

    /// <summary>Returns when the world has loaded.</summary>
    public static RealGame Launch(string folder)
    {
        var game = new RealGame(folder);
        try
        {
            for (var watch = Stopwatch.StartNew(); game.Line("loaded world") is null; Thread.Sleep(100))
            {
                game.CheckHealth();
                if (watch.Elapsed > Patience) throw new PlaytestException("The game did not load its world.");
            }
            // A complaint may have been logged between the last check and the line that ended the
            // loop.
            game.CheckHealth();
            return game;
        }
        catch
        {
            // The caller never receives this object when Launch throws, so the process has to be
            // ended here.
            game.Dispose();
            throw;
        }
    }

    /// <summary>Sends SIGKILL.</summary>
    /// <returns>The time since the first frame, which directly follows the line that names the quality.</returns>
    public TimeSpan Kill()
    {
        // Has to come before the kill, after which HasExited is true and would look like a crash.
        CheckHealth();
        // Taken before the kill, so that waiting for the exit does not count as play.
        var now = DateTime.Now;
        process.Kill();
        process.WaitForExit();
        return now - DateTime.ParseExact(Line(", quality ")![..Stamp.Length], Stamp, CultureInfo.InvariantCulture);
    }

    public void Dispose()
    {
        // Also runs after Kill, where ending an exited process does nothing.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    void CheckHealth()
    {
        if (process.HasExited) throw new PlaytestException($"The game ended by itself, with exit code {process.ExitCode}.");
        // The patterns are tried in this order, so the complaint quoted need not be the earliest
        // in the log.
        if ((Line(" Error: ") ?? Line("cannot be read") ?? Line("goes on from")) is { } complaint)
            throw new PlaytestException($"The game logged: {complaint}");
    }

    string? Line(string holding) => Array.Find(LogLines, line => line.Contains(holding));
}
