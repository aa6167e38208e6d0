using System.Text;

namespace ToteTown.Desktop.Platform;

/// <summary>The data folder on the real disk, held against other copies of the game for as long as it is open.</summary>
public sealed class DiskFolder : IDataFolder, IDisposable
{
    readonly string root;
    readonly FileStream hold;

    DiskFolder(string root)
    {
        this.root = Directory.CreateDirectory(root).FullName;
        ProveWritable();
        try
        {
            hold = CreateTemporary("running.lock");
        }
        catch (IOException)
        {
            throw new StartUpException($"Another running copy of the game is using {this.root}.");
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "ToteTown");

    /// <exception cref="StartUpException">The folder cannot be written, or is held already.</exception>
    public static DiskFolder Open(string path)
    {
        try
        {
            return new DiskFolder(path);
        }
        catch (Exception fault) when (fault.IsFileFault || fault is ArgumentException)
        {
            throw new StartUpException($"The data folder \"{path}\" cannot be written: {fault.Message}");
        }
    }

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public string? Read(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    public void Write(string name, string text)
    {
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }

    public long Append(string name, string text)
    {
        string path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file.Write(Encoding.UTF8.GetBytes(text));
        return file.Length;
    }

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Dispose() => hold.Dispose();

    string PathOf(string name) => Path.Combine(root, name);

    void ProveWritable() => CreateTemporary(Path.GetRandomFileName()).Dispose();

    // The system lets go of the lock when the process ends, so a file left by a crash holds nobody up.
    FileStream CreateTemporary(string name) =>
        new(PathOf(name), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, bufferSize: 0, FileOptions.DeleteOnClose);
}
