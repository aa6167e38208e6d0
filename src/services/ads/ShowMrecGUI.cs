namespace ToteTown.Services.Ads;

/// <summary>A popup beside which the medium-rectangle ad shows. Closing one of two stacked popups hides it for both.</summary>
public abstract class ShowMrecGUI : BasePopupGUI
{
    /// <summary>The ad's placement while this popup shows it.</summary>
    public abstract string Location { get; }

    public override void Open()
    {
        base.Open();
        AdManager.Ins?.ShowMREC();
        AdManager.Ins?.SetMrecPlacement(Location);
    }

    public override void Close()
    {
        base.Close();
        AdManager.Ins?.HideMREC();
    }
}
