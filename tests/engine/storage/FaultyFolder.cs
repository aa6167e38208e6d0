namespace ToteTown.Tests.Storage;

/// <summary>A disk that gives out after a number of changes, leaving half of the text it was writing.</summary>
sealed class FaultyFolder(MemoryFolder files) : IDataFolder
{
    public int ChangesLeft { get; set; } = int.MaxValue;

    public bool HasFailed { get; private set; }

    public bool Exists(string name) => files.Exists(name);

    public string? Read(string name) => files.Read(name);

    public void Write(string name, string text)
    {
        if (ChangesLeft == 0) files.Write(name, text[..(text.Length / 2)]);
        Spend().Write(name, text);
    }

    public long Append(string name, string text) => Spend().Append(name, text);

    public void Move(string from, string to) => Spend().Move(from, to);

    MemoryFolder Spend()
    {
        if (ChangesLeft-- > 0) return files;
        HasFailed = true;
        throw new IOException("The disk is full.");
    }
}
