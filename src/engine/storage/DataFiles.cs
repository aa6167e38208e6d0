namespace ToteTown.Engine.Storage;

/// <summary>The player's files other than the save and the settings.</summary>
public static class DataFiles
{
    static IDataFolder Folder => GameEngine.Current.Options.DataFolder;

    /// <summary>Null when there is no such file; throws (see <see cref="DataFolderFaults"/>) when it cannot be read.</summary>
    public static string? Read(string name) => Folder.Read(name);

    public static BoundedLog OpenLog(string name) => new(Folder, name);
}
