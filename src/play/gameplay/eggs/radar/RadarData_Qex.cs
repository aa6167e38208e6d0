namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>An offer to point out an egg of one rarity.</summary>
public sealed class RadarData_Qex : BaseData
{
    public Rarity Rarity;
    public BigNumber Price;
    public int AdsPrice;
}

public sealed class ListRadarData_Qex : ListBaseData<RadarData_Qex>;
