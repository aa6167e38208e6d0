namespace ToteTown.Foundation.Core.Launch;

/// <summary>What happens once at every launch, and the rules of the rating prompt.</summary>
public static class GameExtensions
{
    static readonly EngineLocal<bool> FirstSessionInDay = new();

    /// <summary>Whether this launch is the first of its calendar day.</summary>
    public static bool IsFirstSessionInDay => FirstSessionInDay.Value;

    public static string ProductNameSimplified => App.ProductName.ToLowerInvariant().Replace(' ', '_');

    /// <summary>Runs before the first scene, so that the login counters are ready for it.</summary>
    public static void OnGameStart()
    {
        MolLogger.Log("MolExtension init game", Color.Green);
        SetMobileFPS();
        Display.NeverSleeps = true;

        var now = Clock.Calendar;
        FirstSessionInDay.Value = now.IsDayAfter(PlayerDatas.LastTimeLogin);
        if (IsFirstSessionInDay) PlayerDatas.DayLogin++;
        PlayerDatas.LastTimeLogin = now;
    }

    public static void SetMobileFPS() => Display.TargetFrameRate = Display.RefreshRate;

    /// <summary>The player is asked at the first chance and at the fifth, and never again.</summary>
    public static bool CanRate() => PlayerDatas.RateCount is 1 or 5;

    /// <summary>Counts a chance to ask for a rating. The finish runs at once, or when the question closes.</summary>
    public static void CheckRateApp(Action? finish = null)
    {
        PlayerDatas.RateCount++;
        if (CanRate() && !PlayerDatas.IsRatedApp) RateApp(finish);
        else finish?.Invoke();
    }

    public static void RateApp(Action? finish = null) => GUIController.Ins.Open<RateGUI>()?.OnClose(finish);

    public static void OpenStorePage()
    {
        PlayerDatas.IsRatedApp = true;
        if (StorePageSettings.Read().Address is { Length: > 0 } address)
            Web.OpenInBrowser(address + App.Identifier);
    }

    /// <param name="edge">The points of a flat line.</param>
    public static float GetTotalSquareMagnitude(this IReadOnlyList<Vector2> edge) =>
        edge.Zip(edge.Skip(1), Vector2.DistanceSquared).Sum();
}

/// <summary>The "store" section of the settings file.</summary>
public sealed record StorePageSettings
{
    /// <summary>The address of the store's app pages, up to where the application's identifier follows.</summary>
    public string Address { get; init; } = "";

    public static StorePageSettings Read() => SettingsFile.Section<StorePageSettings>("store");
}
