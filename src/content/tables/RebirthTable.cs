namespace ToteTown.Content.Tables;

/// <summary>The first rebirth falls within the first hour, and the last when a yard is full of the best pets.</summary>
public static class RebirthTable
{
    static readonly (float Multiplier, double Money)[] Rows =
    [
        (1, 0),
        (1.5f, 6e6), (2, 50e6), (3, 250e6), (4, 1e9), (5, 3e9),
        (6.5f, 7e9), (8, 15e9), (10, 30e9), (12, 60e9), (15, 120e9),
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
