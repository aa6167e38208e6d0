namespace ToteTown.Content.Tables;

/// <summary>A radar for each egg, priced at about half a minute's income of a player who can carry that egg home.</summary>
public static class RadarTable
{
    static readonly (double Price, int Ads)[] Rows =
        [(25, 1), (100, 1), (600, 1), (2e3, 1), (12e3, 2), (40e3, 2), (250e3, 3), (1e6, 3), (30e6, 4)];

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
