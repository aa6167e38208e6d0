namespace ToteTown.Playtest;

/// <summary>Sitting through the house ads as a player does, with the pointer.</summary>
public static class AdGestures
{
    /// <summary>From a close to the game's hearing of it: the provider's callback, then the manager's answer.</summary>
    const int FramesToAnswer = 3;

    extension(Playthrough play)
    {
        public FullScreenAd? AdOnScreen => (AdManager.Ins?.sdk as HouseAds)?.OnScreen;

        /// <summary>Watches the ad that is about to show to its end, closes it, and waits until the game has heard.</summary>
        public Playthrough WatchAd()
        {
            var ad = play.AwaitAd();
            play.WaitUntil(() => ad.IsOver).Step();
            if (ad.continueButton is { } button) play.Click(button);
            return play.AwaitAnswer();
        }

        /// <summary>Presses a button that asks for a rewarded video, once one has loaded, and watches it.</summary>
        public Playthrough WatchFor(Button button, int videos = 1)
        {
            for (int i = 0; i < videos; i++) play.WaitUntil(() => AdManager.Required.IsRewardedReady).Press(button).WatchAd();
            return play;
        }

        /// <summary>Closes a rewarded video before its end, which forfeits the reward.</summary>
        public Playthrough SkipAd()
        {
            var close = play.AwaitAd().closeButton ?? throw new PlaytestException("Only a rewarded video can be skipped.");
            return play.WaitUntil(() => close.IsInteractable).Click(close).AwaitAnswer();
        }

        /// <summary>For after a step that may or may not have brought an ad.</summary>
        public Playthrough WatchAnyAd() => play.AdOnScreen is null ? play : play.WatchAd();

        /// <summary>While off, every load of an ad fails, in this launch and the next ones.</summary>
        public void TurnAds(bool on)
        {
            (AdManager.Ins?.sdk as HouseAds)?.hasFill = on;
            play.Files.Write("settings.json", on ? "{}" : """{"ads":{"noFill":true}}""");
        }

        FullScreenAd AwaitAd()
        {
            var ad = play.WaitUntil(() => play.AdOnScreen is not null, timeout: 3).AdOnScreen!;
            play.Step();
            return ad;
        }

        Playthrough AwaitAnswer() => play.WaitUntil(() => play.AdOnScreen is null, timeout: 1).Step(FramesToAnswer);
    }
}
