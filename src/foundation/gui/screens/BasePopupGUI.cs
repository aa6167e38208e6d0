namespace ToteTown.Foundation.Gui;

/// <summary>A screen over the game, which it may pause from its opening until its hide animation has ended.</summary>
public abstract class BasePopupGUI : BaseGUI
{
    static readonly EngineLocal<int> Opened = new();

    public bool pauseGame = true;
    public List<Button> closeButtons = [];

    bool isPaused;
    bool isCounted;

    public static int OpeningCount => Opened.Value;

    public static bool HasOpeningPopup => OpeningCount > 0;

    public override void Open()
    {
        base.Open();

        // One that comes up by itself may come up under a click meant for the game. What a press opens was asked for.
        if (!Button.IsAnsweringPress) CanvasGroup.HoldOffStrayPresses(this);
        if (!isCounted) Opened.Value++;
        isCounted = true;
        if (pauseGame) SetPause(ref isPaused, true);
    }

    public override void OnClosed()
    {
        base.OnClosed();
        if (isCounted) Opened.Value--;
        isCounted = false;
        SetPause(ref isPaused, false);
    }

    protected override void SetUp()
    {
        base.SetUp();
        WorldInput.BlockWhile(this);
        foreach (var button in closeButtons) button.Clicked += Close;
    }

    /// <summary>Takes or releases one pause of game time, and never two, whatever the order of calls.</summary>
    private protected static void SetPause(ref bool isHeld, bool hold)
    {
        if (isHeld == hold) return;
        isHeld = hold;
        if (hold) MolEManager.Ins.Time.Pause();
        else MolEManager.Ins.Time.UnPause();
    }
}
