namespace ToteTown.Play.Game;

/// <summary>The catalogue of play modes, and the player's choice among them.</summary>
public sealed class ListModeData_Qex : ListBaseData<ListWorldData_Qex>
{
    /// <summary>Raised with the chosen mode and whether it differs from the one before.</summary>
    public static readonly Signal<ListWorldData_Qex, bool> OnSelectMode = new();

    public required ListWorldData_Qex DefaultMode;
    public string selected_id_key = "selected_mode_id";
    public string different_count_key = "different_mode_count";

    public string SelectedModeID
    {
        get => Store.GetString(selected_id_key, DefaultMode.ID);
        private set => Store.SetString(selected_id_key, value);
    }

    /// <summary>How many distinct modes the player has chosen.</summary>
    public int DifferentCount
    {
        get => Store.GetInt(different_count_key, 0);
        private set => Store.SetInt(different_count_key, value);
    }

    public ListWorldData_Qex GetCurrentMode() => GetData(SelectedModeID) ?? DefaultMode;

    public void SetMode(ListWorldData_Qex mode)
    {
        AnalyticsLogger.Required.LogEvent("play_mode", new AnalyticsParameter("last_mode", SelectedModeID));
        bool changed = mode.ID != SelectedModeID;
        SelectedModeID = mode.ID;
        OnSelectMode.Raise(mode, changed);
        if (mode.IsSelected) return;

        DifferentCount++;
        mode.IsSelected = true;
        AnalyticsLogger.Required.LogEvent("first_select_mode", new AnalyticsParameter("different_count", $"{DifferentCount}"));
    }
}
