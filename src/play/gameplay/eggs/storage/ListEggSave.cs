namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>The root of the stored list of eggs.</summary>
public sealed class ListEggSave
{
    public List<EggSaveData> Datas = [];
}
