namespace ToteTown.Play.Game;

/// <summary>The resource paths under which content registers the tables that are loaded at launch.</summary>
public static class TablePaths
{
    public const string Skins = Folder + "/Skins";
    public const string Bikes = Folder + "/Bikes";
    public const string Rebirths = Folder + "/Rebirths";
    public const string Modes = Folder + "/Modes";

    const string Folder = "Datas/_List";
}
