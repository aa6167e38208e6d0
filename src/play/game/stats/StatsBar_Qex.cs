namespace ToteTown.Play.Game;

/// <summary>A label that shows a stat's value, or its level.</summary>
public sealed class StatsBar_Qex : Component
{
    public required StatsData_Qex stats;
    public required Label valueText;
    public bool showLevel;

    protected override void OnStart()
    {
        Show();
        StatsData_Qex.OnChangeLevel.Listen(this, (id, _) =>
        {
            if (stats.HasSameID(id)) Show();
        });
    }

    void Show() => valueText.Text = showLevel ? $"{stats.Level}" : $"{stats.GetValue()}";
}
