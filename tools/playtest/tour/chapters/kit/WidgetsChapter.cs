/*
 * Works through the widget gallery with the pointer alone: coin counter, speech box, click
 * tutorial, shop list, settings, rating and transition curtain. The steps share one gallery scene
 * and run in a fixed order, because the tutorial's last click opens the shop that Browse then
 * scrolls and closes. Every step that opens a popup waits for it to be gone before the next one
 * starts.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>The widget kit, worked by the pointer. Worth playing at 960x540, 960x720 and 2560x1080 too.</summary>
sealed class WidgetsChapter : Chapter
{
    protected override PlaythroughOptions Options => new() { Scene = WidgetGallery.SceneName, Prepare = WidgetGallery.Register };

    protected override void Play(Playthrough play)
    {
        var gallery = Scene.Find<WidgetGallery>()!;
        play.Wait(0.2f).Screenshot("kit");
        play.Click(gallery.collect).Wait(0.65f).Screenshot("coin-flight");
        // The label is polled because the coins are still in flight at the shot before it, 0.65
        // seconds after the click.
        play.WaitUntil(() => gallery.cash.Text == "$250", timeout: 3);
        Listen(play, gallery.speech);
        FollowTheTutorial(play, gallery);
        Browse(play);
        ChangeSettings(play, gallery);
        Rate(play, gallery);

        TransitionGUI.Ins!.ShowTransition();
        // Nothing is pressed to lift the curtain: the shot catches it 0.15 seconds in, and it has
        // to go by itself within 2 seconds.
        play.Wait(0.15f).Screenshot("curtain").WaitUntil(() => !TransitionGUI.Ins.IsShowing, timeout: 2);
    }

    static void Listen(Playthrough play, Speech speech)
    {
        bool isOver = false;
        string[] lines = ["Welcome to Tote Town!_Bring a worker home to earn.", "Now visit the shop."];
        speech.StartConversation(lines, () => isOver = true);
        // The first click must show the opening line to its end, not skip to the next line, which
        // is why the text is checked for its last word.
        play.Wait(0.3f).Click(speech.mainButton).Wait(0.2f).Expect(speech.speechText.Text.EndsWith("earn.")).Screenshot("speech");
        // The second click moves on to the last line, so the conversation is not over yet. It must
        // then end and hide its box with no further click.
        play.Click(speech.mainButton).Expect(!isOver).WaitUntil(() => isOver, timeout: 4).Expect(!speech.SceneObject.IsActive);
    }

    static void FollowTheTutorial(Playthrough play, WidgetGallery gallery)
    {
        bool isTaught = false;
        MolEManager.Ins.ShowClickTutorial(gallery.canvas, gallery.shop, () => isTaught = true);
        // In Rate a click on this same button opens a popup. None may open here, which shows that
        // the tutorial holds back clicks that miss its target.
        play.Wait(0.4f).Click(gallery.rate.PointAt(Anchor.Center)).Expect(!BasePopupGUI.HasOpeningPopup).Screenshot("tutorial");
        // This click has to reach the shop button as well as end the tutorial, since Browse counts
        // on the shop being open after the half second.
        play.Click(gallery.shop).Expect(isTaught).Wait(0.5f);
    }

    static void Browse(Playthrough play)
    {
        var list = Scene.Find<ScrollView>()!;
        play.Screenshot("list").Drag(list.PointAt(new(0.5f, 0.1f)), list.PointAt(new(0.5f, 0.9f))).Wait(1);
        // The drag covers 0.8 of the list's height, from 0.1 to 0.9, so a shift of more than the
        // full height can only come from the list gliding on after release.
        play.Expect(list.content.AnchoredPosition.Y > list.RectTransform.Size.Y).Screenshot("list-flung");
        Close<GalleryShop>(play);
    }

    static void ChangeSettings(Playthrough play, WidgetGallery gallery)
    {
        play.Click(gallery.options).Wait(0.5f);
        var slider = Scene.Find<Slider>()!;
        foreach (var toggle in Scene.FindAll<ToggleButton>().Take(2)) play.Click(toggle);
        // Letting go at 0.7 of the widget's width must give a value strictly between 0.7 and 0.8,
        // so the value is not the bare fraction of the width.
        play.Drag(slider.PointAt(new(0.1f, 0.5f)), slider.PointAt(new(0.7f, 0.5f))).Expect(slider.Value is > 0.7f and < 0.8f);
        gallery.rectangle.SceneObject.SetActive(true);
        play.Wait(0.2f).Screenshot("settings-beside-an-ad");
        Close<GalleryOptions>(play);
        // Hidden again so that the rectangle does not stay on screen for the rating and the
        // curtain.
        gallery.rectangle.SceneObject.SetActive(false);
    }

    static void Rate(Playthrough play, WidgetGallery gallery)
    {
        int given = 0;
        RateGUI.OnRate.Listen(stars => given = stars);
        play.Click(gallery.rate).Wait(0.5f).Click(Scene.Find<RateGUI>()!.stars[3]).Wait(0.2f).Screenshot("rating");
        // Index 3 is the fourth star, so 4 must be reported. The popup then closes without a
        // click.
        play.Expect(given == 4).WaitUntil(() => !BasePopupGUI.HasOpeningPopup, timeout: 2);
    }

    /// <summary>
    /// Waits for no popup of any type to be open, so T has to be the only one showing when this is
    /// called.
    /// </summary>
    static void Close<T>(Playthrough play) where T : BasePopupGUI =>
        play.Click(Scene.Find<T>()!.closeButtons[0]).WaitUntil(() => !BasePopupGUI.HasOpeningPopup, timeout: 1);
}
