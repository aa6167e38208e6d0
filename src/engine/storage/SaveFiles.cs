using System.Globalization;

namespace ToteTown.Engine.Storage;

/// <summary>
/// The save and its backups on disk. Loading changes nothing, and each later step is one atomic move,
/// so wherever the power fails the next launch finds a whole state.
/// </summary>
sealed class SaveFiles(IDataFolder folder, DateTime launch)
{
    const string Current = "save.json";
    const string LaunchBackup = "save.backup.json";
    const string EarlierBackup = "save.backup-earlier.json";
    const string Unfinished = "save.tmp";

    readonly string today = launch.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
    readonly SaveFormat.Writer writer = new();
    string? setAsideAs;
    string? backupToWrite;

    /// <summary>The newest good state. It counts as changed when the files need putting in order.</summary>
    public StoredValues Load()
    {
        var state = TryRead(Current) ?? Recover();
        state?.LeftOut.ForEach(key => Log.Warning($"The stored value \"{key}\" cannot be read and is left out."));
        if (state is not null) backupToWrite = writer.Write(state.Values, today);

        var values = state?.Values ?? new StoredValues();
        values.HasChanged = backupToWrite is not null || setAsideAs is not null;
        return values;
    }

    /// <summary>Runs off the frame thread, and so never logs.</summary>
    public void Write(StoredValues values)
    {
        if (setAsideAs is not null && folder.Exists(Current)) folder.Move(Current, setAsideAs);
        setAsideAs = null;
        Replace(Current, writer.Write(values));

        if (backupToWrite is null) return;
        if (TryRead(LaunchBackup) is { } last && last.BackupDay != today) folder.Move(LaunchBackup, EarlierBackup);
        Replace(LaunchBackup, backupToWrite);
        backupToWrite = null;
    }

    SavedState? Recover()
    {
        if (folder.Exists(Current))
        {
            setAsideAs = Enumerable.Range(1, int.MaxValue)
                .Select(n => $"save.unreadable-{n}.json").First(name => !folder.Exists(name));
            Log.Warning($"{Current} cannot be read and is set aside as {setAsideAs}.");
        }
        foreach (string backup in new[] { LaunchBackup, EarlierBackup })
        {
            if (TryRead(backup) is not { } state) continue;
            if (setAsideAs is null) Log.Warning($"{Current} is missing.");
            Log.Warning($"The game goes on from {backup}, as it was at a launch on {state.BackupDay ?? "an unknown day"}.");
            return state;
        }
        return null;
    }

    void Replace(string name, string text)
    {
        folder.Write(Unfinished, text);
        folder.Move(Unfinished, name);
    }

    SavedState? TryRead(string name)
    {
        try
        {
            return folder.Read(name) is { } text ? SaveFormat.Read(text) : null;
        }
        catch (Exception fault) when (fault.IsFileFault)
        {
            return null;
        }
    }
}
