/*
 * Checks what CrashLog.Watch writes when the code it runs throws, and that the exception still
 * reaches the caller. Lines collects the log, with errors apart from the rest, and BrokenFolder
 * stands in for a data folder that fails on writing. A crash must leave a single error, a refused
 * launch a single warning.
 */
namespace ToteTown.Tests.Safety;

public sealed class CrashLogTests
{
    readonly Lines log = new();

    [Fact]
    public void A_crash_of_the_save_writer_is_logged_and_the_engine_still_shuts_down()
    {
        var crash = Assert.Throws<AggregateException>(() => CrashLog.Watch(log, () =>
        {
            // The engine is disposed inside the watched code, even as the exception leaves it,
            // which is why it must no longer be running at the end.
            using var engine = new GameEngine(new() { Calendar = () => new(2025, 6, 1), Log = log, DataFolder = new BrokenFolder() });
            Store.SetInt("coins", 1);
            engine.SetPaused(true);
        }));

        // The writer's own exception arrives wrapped in an AggregateException, so the cause is
        // looked for inside it.
        Assert.IsType<InvalidOperationException>(crash.InnerException);
        Assert.Contains("The game stopped", Assert.Single(log.Errors));
        Assert.Contains(BrokenFolder.Reason, log.Errors[0]);
        Assert.False(GameEngine.IsRunning);
    }

    [Fact]
    public void A_refused_launch_is_no_crash_but_leaves_its_reason()
    {
        Assert.Throws<StartUpException>(() => CrashLog.Watch(log, () => throw new StartUpException("The folder is held.")));

        Assert.Empty(log.Errors);
        Assert.Contains("The folder is held.", Assert.Single(log.Others));
        // The exact list shows that nothing else was logged, at any level.
        Assert.Equal([LogLevel.Warning], log.Levels);
    }

    sealed class Lines : ILogSink
    {
        public List<string> Errors { get; } = [];

        public List<string> Others { get; } = [];

        public List<LogLevel> Levels { get; } = [];

        public void Write(LogLevel level, string message)
        {
            (level == LogLevel.Error ? Errors : Others).Add(message);
            Levels.Add(level);
        }
    }

    /// <summary>Fails as a program does, rather than as a full disk would.</summary>
    sealed class BrokenFolder : IDataFolder
    {
        public const string Reason = "The writer lost its buffer.";

        readonly MemoryFolder files = new();

        public bool Exists(string name) => files.Exists(name);

        public string? Read(string name) => files.Read(name);

        /// <summary>
        /// Only this method fails. The others pass to a working folder in memory, so the engine can
        /// start and the fault comes from saving alone.
        /// </summary>
        public void Write(string name, string text) => throw new InvalidOperationException(Reason);

        public long Append(string name, string text) => files.Append(name, text);

        public void Move(string from, string to) => files.Move(from, to);
    }
}
