namespace ToteTown.Engine.Storage;

/// <summary>The folder of the player's files. Names are relative and use "/". Two threads may work on different files.</summary>
public interface IDataFolder
{
    bool Exists(string name);

    /// <summary>Null when there is no such file.</summary>
    string? Read(string name);

    /// <summary>Returns once the text is on the disk. When it fails, part of the text may be.</summary>
    void Write(string name, string text);

    /// <summary>Returns the file's new length.</summary>
    long Append(string name, string text);

    /// <summary>Replaces <paramref name="to"/> in one indivisible step.</summary>
    void Move(string from, string to);
}

public static class DataFolderFaults
{
    extension(Exception exception)
    {
        /// <summary>Whether the disk is to blame, rather than the program.</summary>
        public bool IsFileFault => exception is IOException or UnauthorizedAccessException;
    }
}
