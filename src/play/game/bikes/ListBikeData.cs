namespace ToteTown.Play.Game;

/// <summary>The bike table. Its ID is the bikes' equip group.</summary>
public sealed class ListBikeData : ListBaseData<BikeData>
{
    /// <summary>The first bike that is not owned.</summary>
    public BikeData? GetFirstLock() => Datas.Find(bike => !bike.IsOwned);
}
