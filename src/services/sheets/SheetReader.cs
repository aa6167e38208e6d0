namespace ToteTown.Services.Sheets;

/// <summary>Reads a sheet from the spreadsheet service named in the "sheets" section of the settings file.</summary>
public static class SheetReader
{
    /// <summary>The address holds the key, so it must stay out of logs.</summary>
    public static string GetLink(string apiKey, string sheetID, string sheetName) =>
        SheetSettings.Read().BaseAddress.TrimEnd('/')
        + $"/v4/spreadsheets/{Uri.EscapeDataString(sheetID)}/values/{Uri.EscapeDataString(sheetName)}"
        + $"?key={Uri.EscapeDataString(apiKey)}";

    public static void OpenLink(string apiKey, string sheetID, string sheetName) =>
        Web.OpenInBrowser(GetLink(apiKey, sheetID, sheetName));

    /// <summary>The callback runs on a later frame, and only when the reply is a range of values.</summary>
    public static Routine ReadFromSheet(string apiKey, string sheetID, string sheetName, Action<SheetData> callback)
    {
        Log.Info($"Reading the sheet \"{sheetName}\".");
        return MolEManager.Ins.StartRoutine(Receive(Web.Get(GetLink(apiKey, sheetID, sheetName)), callback));
    }

    static IEnumerator<Wait> Receive(Task<WebResponse> request, Action<SheetData> callback)
    {
        yield return Wait.For(request);
        if (!request.Result.IsSuccess || !RecordJson.TryRead(request.Result.Body, out SheetData? data) || !IsValueRange(data))
            yield break;

        foreach (var row in data.values.Where(row => row.Count > 1))
            MolLogger.Log($"[Sheet value] {row[0]}: {row[1]}", MolLogger.Yellow);
        Log.Info("The sheet has been read.");
        callback(data);
    }

    // An empty sheet comes with a range and no values; any other object has neither.
    static bool IsValueRange(SheetData data) =>
        (data.range.Length > 0 || data.values.Count > 0) && data.values.All(row => row?.All(cell => cell is not null) == true);
}

public sealed record SheetSettings
{
    /// <summary>The service's scheme and host.</summary>
    public string BaseAddress { get; init; } = "";

    public static SheetSettings Read() => SettingsFile.Section<SheetSettings>("sheets");
}
