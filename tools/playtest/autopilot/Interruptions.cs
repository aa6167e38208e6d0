namespace ToteTown.Playtest;

/// <summary>Getting rid of what comes between the player and the world.</summary>
public static class Interruptions
{
    const float Patience = 60;
    const float SecondsBetweenTries = 0.4f;

    extension(Playthrough play)
    {
        /// <summary>Watches ads, closes popups and waits out load screens until the keys move the avatar again.</summary>
        public Playthrough ClearTheWay()
        {
            for (float waited = 0; WorldInput.IsBlocked || play.AdOnScreen is not null; waited += SecondsBetweenTries)
            {
                if (waited > Patience) throw new PlaytestException("Something covers the game, and will not go.");
                play.WatchAnyAd().Wait(SecondsBetweenTries);
                if (WayOut() is { } button) play.Click(button).Step();
            }
            return play;
        }
    }

    /// <summary>A popup's close button; in one that has none yet, such as a tutorial, whatever leads on.</summary>
    static Button? WayOut()
    {
        var popups = Scene.FindAll<BasePopupGUI>();
        var buttons = popups.SelectMany(popup => popup.SceneObject.GetAllInChildren<Button>()).Where(CanPress).ToList();
        var closers = popups.SelectMany(popup => popup.closeButtons).ToList();
        return buttons.Find(button => closers.Contains(button) || button.SceneObject.Name == "Close")
            ?? buttons.FindLast(button => button.SceneObject.Name is not ("WatchAd" or "Buy"));
    }

    static bool CanPress(Button button) => button.IsInteractable && button.IsWithinReach();
}
