namespace ToteTown.Play.Characters.Bots;

/// <summary>The names that bots go by.</summary>
public sealed class NameDatas_Qex
{
    public List<string> Names = [];
}
