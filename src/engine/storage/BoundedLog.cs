namespace ToteTown.Engine.Storage;

/// <summary>A file of lines under "logs/". When it is full it becomes the one older file that is kept, and starts anew.</summary>
public sealed class BoundedLog(IDataFolder folder, string name, int capacity = 512 * 1024)
{
    readonly string path = $"logs/{name}";

    /// <summary>A line that the disk refuses is dropped: no log is worth stopping the game for.</summary>
    public bool TryAppend(string line)
    {
        try
        {
            if (folder.Append(path, line + "\n") >= capacity) folder.Move(path, path + ".old");
            return true;
        }
        catch (Exception fault) when (fault.IsFileFault)
        {
            return false;
        }
    }
}
