namespace ToteTown.Desktop.Platform;

/// <summary>Puts an exception that nothing caught into the log, so that a crash leaves its reason behind.</summary>
public static class CrashLog
{
    /// <summary>
    /// Runs <paramref name="play"/>, and logs what escapes it or any other thread before the process ends. A launch that
    /// is refused is no crash: the command line gives its reason on the player's console, and it goes to
    /// <paramref name="refusals"/> as a warning for one who started the game without.
    /// </summary>
    public static void Watch(ILogSink log, Action play, ILogSink? refusals = null)
    {
        object? logged = null;
        AppDomain.CurrentDomain.UnhandledException += Elsewhere;
        try
        {
            play();
        }
        catch (StartUpException refused)
        {
            (refusals ?? log).Write(LogLevel.Warning, $"The game did not start: {refused.Message}");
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
