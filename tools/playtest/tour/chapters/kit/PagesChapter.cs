/*
 * Tests a paged popup and the offline notice in a scene built for the purpose. Register adds the
 * popup to the screen catalogue and sets up the scene before play starts. TurnPages then opens,
 * turns and closes the popup, after which Play waits for the notice to appear and makes it go by
 * changing what the device's server answers.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>A paged view turned by swipes and arrows, and the offline notice coming and going with the network.</summary>
sealed class PagesChapter : Chapter
{
    const string SceneName = "pages";

    /// <summary>
    /// Four tips make pages 0 to 3; the check for the last page in TurnPages depends on that
    /// number.
    /// </summary>
    static readonly (string Caption, Sprite Icon, Color Color)[] Tips =
    [
        ("Carry workers home", Icons.Worker, Palette.WatchAd), ("Collect their cash", Icons.MoneyBag, Palette.Buy),
        ("Run faster and farther", Icons.Speed, Skin.Plain), ("Hatch a pet to ride", Icons.Hatch, Skin.Royal),
    ];

    protected override PlaythroughOptions Options => new() { Scene = SceneName, Prepare = Register };

    protected override void Play(Playthrough play)
    {
        TurnPages(play);

        var notice = Scene.Find<NoInternetGUI>()!;
        // The notice must still be hidden when the pages are done, and gets 8 seconds to appear.
        play.Expect(!notice.popup.IsActive).WaitUntil(() => notice.popup.IsActive, timeout: 8).Wait(0.4f).Screenshot("offline");
        // From here requests are answered with status 200, so the next probe succeeds and the
        // notice has to close within 3 seconds.
        play.Device.Server = _ => Task.FromResult(new WebResponse(200));
        play.WaitUntil(() => !notice.popup.IsActive, timeout: 3);
    }

    static void TurnPages(Playthrough play)
    {
        var book = GUIController.Ins.Open<TipBook>()!;
        var pages = book.SceneObject.GetInChildren<ScrollSnapRect>()!;
        // Starting at -1, which is no page, means the first check can pass only if the event was
        // raised.
        int page = -1;
        pages.onPageChange += chosen => page = chosen;
        play.Wait(0.5f).Screenshot("first");

        play.Drag(pages.PointAt(new(0.7f, 0.5f)), pages.PointAt(new(0.35f, 0.5f)), seconds: 0.15f).Expect(page == 1);
        play.Step(2).Screenshot("swiping").Wait(1);
        // The same distance dragged slowly must leave page 1 in place, which shows that speed, and
        // not length alone, makes a swipe.
        play.Drag(pages.PointAt(new(0.7f, 0.5f)), pages.PointAt(new(0.35f, 0.5f)), seconds: 0.8f).Expect(page == 1).Wait(1);
        // Two presses lead from page 1 to page 3.
        play.Click(pages.nextButton!).Click(pages.nextButton!).Wait(1).Expect(page == 3).Screenshot("last");
        play.Click(book.closeButtons[0]);
    }

    static void Register()
    {
        // Open looks the popup up by its type, so it must be in the catalogue before TurnPages
        // asks for it.
        ScreenCatalog.Add(Book);
        Scene.Register(SceneName, () =>
        {
            Canvas.Create("Backdrop").Plate(null).Filling().Tinted(Palette.SkyTop);
            OfflineNotice.Build().probeAddress = "https://probe.invalid/";
        });
    }

    static TipBook Book()
    {
        var popup = new Popup("TIPS", 760, 520);
        // The callback runs for each tip and fills its page with a card; the rays are drawn before
        // the icon so that they lie behind it.
        popup.Body.Pages(Tips, (page, tip) =>
        {
            var card = page.Card(tip.Color).Filling();
            card.Rays(300, Color.White.WithAlpha(0.35f)).At(0, 30);
            card.Icon(tip.Icon, 200).At(0, 30);
            card.Text(tip.Caption, 38).Across(Anchor.Bottom, 30, 20);
        });
        return popup.RunBy(new TipBook());
    }

    /// <summary>
    /// Adds nothing to its base, but gives the popup a type of its own for Open to ask for.
    /// </summary>
    sealed class TipBook : BasePopupGUI;
}
