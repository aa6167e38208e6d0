/*
 * The opener hands over two callbacks through Init, and each button runs its own by way of Answer,
 * which then forgets both and closes the popup.
 */
namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>Asks whether an egg whose time has run out is worth a video.</summary>
public sealed class BonusTimeGUI : BasePopupGUI
{
    public required Button acceptButton;
    public required Button denyButton;

    Action? onAccept, onDeny;

    public void Init(Action accept, Action deny) => (onAccept, onDeny) = (accept, deny);

    public void ClickBonusTime() => Answer(onAccept);

    public void LoseIt() => Answer(onDeny);

    protected override void OnStart()
    {
        acceptButton.Clicked += ClickBonusTime;
        denyButton.Clicked += LoseIt;
    }

    void Answer(Action? choice)
    {
        // Null once an answer was given, so a second click runs no callback.
        choice?.Invoke();
        (onAccept, onDeny) = (null, null);
        Close();
    }
}
