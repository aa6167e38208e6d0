namespace ToteTown.Content.Tables;

/// <summary>A radar for each egg, priced at about half a minute's income of a player who can carry that egg home.</summary>
public static class RadarTable
{
    static readonly (double Price, int Ads)[] Rows =
        [(25, 1), (150, 1), (1e3, 1), (6e3, 1), (40e3, 2), (300e3, 2), (2.5e6, 3), (20e6, 3), (150e6, 4)];

    public static ListRadarData_Qex All { get; } = new() { ID = "radars", Datas = [.. EggTable.All.Datas.Select(Radar)] };

    static RadarData_Qex Radar(AnimalData_Qex egg) => new()
    {
        ID = egg.ID,
        Name = egg.Name + " Radar",
        Avatar = egg.Avatar,
        Rarity = egg.Rarity,
        Price = new(Rows[(int)egg.Rarity].Price),
        AdsPrice = Rows[(int)egg.Rarity].Ads,
    };
}
