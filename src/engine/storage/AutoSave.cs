namespace ToteTown.Engine.Storage;

/// <summary>Copies the store between frames, so that no save holds half a purchase, and writes it in the background.</summary>
sealed class AutoSave
{
    const double Interval = 1.5;

    readonly SaveFiles files;
    readonly StoredValues snapshot = new();
    Task<string?>? writing;
    double nextWrite;
    bool isFailing;

    public AutoSave(SaveFiles files)
    {
        this.files = files;
        Values = files.Load();
    }

    public StoredValues Values { get; }

    public void Step()
    {
        if (writing is { IsCompleted: false }) return;
        FinishWrite();
        if (Clock.UnscaledTime >= nextWrite) BeginWrite();
    }

    /// <summary>Returns when everything is on disk, or has failed to get there.</summary>
    public void Flush()
    {
        FinishWrite();
        BeginWrite();
        FinishWrite();
    }

    void BeginWrite()
    {
        if (!Values.HasChanged) return;
        Values.HasChanged = false;
        snapshot.CopyFrom(Values);
        nextWrite = Clock.UnscaledTime + Interval;
        writing = Task.Run(TryWriteSnapshot);
    }

    void FinishWrite()
    {
        if (writing is null) return;
        // Let go of it first: a writer that crashed throws here, and must not do so again at shutdown.
        var written = writing;
        writing = null;
        string? failure = written.Result;
        if (failure is not null && !isFailing) Log.Warning($"The game could not be saved and will keep trying: {failure}");
        if (failure is null && isFailing) Log.Info("The game has been saved again.");
        isFailing = failure is not null;
        Values.HasChanged |= isFailing;
    }

    string? TryWriteSnapshot()
    {
        try
        {
            files.Write(snapshot);
            return null;
        }
        catch (Exception fault) when (fault.IsFileFault)
        {
            return fault.Message;
        }
    }
}
