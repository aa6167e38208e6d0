namespace ToteTown.Services.Sheets;

/// <summary>A spreadsheet service's reply to a request for a range of values. A row's first cell is its key.</summary>
public sealed class SheetData
{
    public string range = "";
    public string majorDimension = "";
    public List<List<string>> values = [];

    /// <summary>The second cell of the first row with that key, or empty text.</summary>
    public string GetValue(string key) => Rows(key, leastCells: 2).FirstOrDefault()?[1].Trim() ?? "";

    /// <summary>The cells after the key, of every row that has at least two such.</summary>
    public List<string> GetValues(string key) =>
        [.. Rows(key, leastCells: 3).SelectMany(row => row.Skip(1)).Select(cell => cell.Trim())];

    IEnumerable<List<string>> Rows(string key, int leastCells) =>
        values.Where(row => row.Count >= leastCells && row[0].Trim() == key);
}
