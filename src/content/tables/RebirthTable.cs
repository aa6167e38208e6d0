namespace ToteTown.Content.Tables;

/// <summary>The first rebirth falls within the first hour, and the last when a yard is full of the best pets.</summary>
public static class RebirthTable
{
    static readonly (float Multiplier, double Money)[] Rows =
    [
        (1, 0),
        (1.5f, 25e6), (2, 150e6), (3, 750e6), (4, 3e9), (5, 12e9),
        (6.5f, 40e9), (8, 120e9), (10, 350e9), (12, 1e12), (15, 3e12),
    ];

    public static RebirthData_Pim Ladder { get; } = new()
    {
        ID = "rebirths",
        Rebirths = [.. Rows.Select((row, id) => new RebirthLevel(id, row.Multiplier, new(row.Money)))],
    };

    /// <summary>A record to own for each rung. They are loaded at launch, but play follows the <see cref="Ladder"/>.</summary>
    public static ListRebirthData_Qex Records() => new()
    {
        ID = "rebirth_records",
        Datas = [.. Ladder.Rebirths.Skip(1).Select(row => new RebirthData_Qex { ID = $"rebirth_{row.ID}" })],
    };
}
