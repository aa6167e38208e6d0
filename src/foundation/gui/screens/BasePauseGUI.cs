namespace ToteTown.Foundation.Gui;

/// <summary>A popup that holds a pause of its own, from its opening until its hide animation starts.</summary>
public abstract class BasePauseGUI : BasePopupGUI
{
    bool isPaused;

    public override void Open()
    {
        base.Open();
        SetPause(ref isPaused, true);
    }

    public override void Close()
    {
        base.Close();
        SetPause(ref isPaused, false);
    }
}
