namespace ToteTown.Desktop.Platform;

/// <summary>Puts an exception that nothing caught into the log, so that a crash leaves its reason behind.</summary>
public static class CrashLog
{
    /// <summary>
    /// Runs <paramref name="play"/>, and logs what escapes it or any other thread before the process ends. A launch that
    /// is refused is no crash: its reason goes to the player's console, and to the log for one who started the game without.
    /// </summary>
    public static void Watch(ILogSink log, Action play)
    {
        object? logged = null;
        AppDomain.CurrentDomain.UnhandledException += Elsewhere;
        try
        {
            play();
        }
        catch (StartUpException refused)
        {
            log.Write(LogLevel.Info, $"The game did not start: {refused.Message}");
            throw;
        }
        catch (Exception fault)
        {
            Write(logged = fault);
            throw;
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= Elsewhere;
        }

        void Elsewhere(object? sender, UnhandledExceptionEventArgs crash)
        {
            if (crash.ExceptionObject != logged) Write(crash.ExceptionObject);
        }

        void Write(object fault) => log.Write(LogLevel.Error, $"The game stopped: {fault}");
    }
}
