/*
 * Tests popups on a bare engine: how they fit the window and the ad spaces, which clicks they
 * take, ignore or let through, and when they sound. Each test makes its own engine and builds a
 * Popup inside Scene.Build. Layout is measured after a step, while the click tests give the popup
 * a screen through RunBy and open it.
 */
namespace ToteTown.Tests.Kit;

public sealed class PopupTests
{
    /// <summary>
    /// At 960 by 720 a popup 920 wide keeps its size with the banner alone, but has to shrink once
    /// the rectangle is there too, where one 620 wide still fits.
    /// </summary>
    [Theory]
    [InlineData(960, 720, 920, false, true), InlineData(960, 720, 620, true, true), InlineData(960, 720, 920, true, false)]
    [InlineData(960, 540, 920, true, true), InlineData(2560, 1080, 920, true, true), InlineData(1280, 720, 1500, false, false)]
    [InlineData(450, 690, 920, true, true), InlineData(450, 690, 1200, true, false)]
    public void A_popup_stays_on_screen_clear_of_ads_and_at_least_half_as_wide(int width, int height, float popupWidth, bool hasAd, bool keepsSize)
    {
        using var engine = new TestEngine();
        engine.Device.ScreenSize = new(width, height);
        var ads = Canvas.Create("Ads");
        UIComponent[] spaces = hasAd ? [AdSpace.Banner(ads), AdSpace.Rectangle(ads)] : [AdSpace.Banner(ads)];
        Popup? popup = null;
        Scene.Build(() => popup = new Popup("TITLE", popupWidth, 610));
        engine.Step();

        // A popup shrinks by the scale of its panel's parent, so a scale of one there means full
        // size.
        Assert.Equal(keepsSize, popup!.Panel.Transform.Parent!.LocalScale == Vector3.One);
        Assert.All(new UIComponent[] { popup.Panel, popup.Ribbon, popup.CloseButton }, piece =>
        {
            var covered = piece.RectTransform.ScreenRect;
            // With both opposite corners inside the safe area, the whole rectangle is inside.
            Assert.True(Display.SafeArea.Contains(covered.Min) && Display.SafeArea.Contains(covered.Max));
            Assert.DoesNotContain(spaces, space => space.RectTransform.ScreenRect.Overlaps(covered));
        });
        Assert.InRange(popup.Panel.RectTransform.ScreenRect.Size.X, width / 2f, width);
    }

    /// <summary>In a window taller than wide, there is no room beside a popup, but there is under it.</summary>
    [Theory]
    [InlineData(900, 1200), InlineData(720, 1280)]
    public void In_an_upright_window_the_rectangle_stands_under_the_popup_which_keeps_the_middle(int width, int height)
    {
        using var engine = new TestEngine();
        engine.Device.ScreenSize = new(width, height);
        var rectangle = AdSpace.Rectangle(Canvas.Create("Ads"));
        Popup? popup = null;
        Scene.Build(() => popup = new Popup("TITLE", 620, 590));
        engine.Step();

        var (panel, ad) = (popup!.Panel.RectTransform.ScreenRect, rectangle.RectTransform.ScreenRect);
        // The pairs are not points: each holds two x values, so this asks that panel and ad both
        // have their centres on the middle of the window.
        Near.Equal(new Vector2(width / 2f), new(panel.Center.X, ad.Center.X), tolerance: 1);
        Assert.False(panel.Overlaps(ad));
    }

    /// <summary>The HUD under the dimmer is clicked as soon as the popup starts to go, but a second click on its ✕ is not.</summary>
    [Fact]
    public void A_hiding_popup_lets_clicks_through_its_dimmer_but_not_through_its_panel()
    {
        using var engine = new TestEngine();
        int behind = 0;
        // This button fills the whole HUD canvas, so it counts every click that gets past the
        // popup.
        Canvas.Create("HUD", SortOrder.Hud).Button("").Filling().Clicked += () => behind++;
        Popup? popup = null;
        Scene.Build(() => popup = new Popup("TITLE", 600, 400));
        var screen = popup!.RunBy(new Shop());
        screen.Open();
        // The first click starts the hiding. The second lands on the same spot while the panel is
        // still there, which has to swallow it.
        engine.Run(1).Click(popup.CloseButton).Click(popup.CloseButton);
        Assert.Equal((true, 0), (screen.SceneObject.IsActive, behind));

        // This spot lies outside the panel, on the dimmer. The screen is still active afterwards,
        // so the click went through a popup on its way out, not one already gone.
        engine.Stroke(new Vector2(40, 40));

        Assert.Equal((true, 1), (screen.SceneObject.IsActive, behind));
    }

    /// <summary>One that comes up by itself may come up under a click meant for the game, which must not press its buttons.</summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_popup_that_comes_up_by_itself_ignores_clicks_for_a_moment_and_one_asked_for_does_not(bool askedFor)
    {
        using var engine = new TestEngine();
        Popup? popup = null;
        Scene.Build(() => popup = new Popup("TITLE", 600, 400));
        var screen = popup!.RunBy(new Shop());
        engine.Step();

        // Opening within AnswerPress marks the popup as the answer to a press of the player's;
        // opened directly, it counts as coming up by itself.
        if (askedFor) Button.AnswerPress(screen.Open);
        else screen.Open();
        // 0.32 s still falls within the time in which an unasked popup ignores clicks. The second
        // after it leaves room for hiding, so an active screen means that the click was ignored.
        engine.Run(0.32f).Click(popup.CloseButton).Run(1);
        Assert.Equal(!askedFor, screen.SceneObject.IsActive);

        engine.Click(popup.CloseButton).Run(1);
        Assert.False(screen.SceneObject.IsActive);
    }

    [Fact]
    public void A_popup_sounds_each_time_that_it_shows_but_not_when_it_is_only_made()
    {
        using var engine = new TestEngine();
        SoundDesk.AddTo(new SceneObject("Sound"));
        Popup? popup = null;
        Scene.Build(() => popup = new Popup("TITLE", 600, 400));

        // The leading false covers a popup that was made but not shown yet, which must stay
        // silent.
        foreach (bool isShown in (bool[])[false, true, false, true])
        {
            popup!.Canvas.SceneObject.SetActive(isShown);
            engine.Step(3);
            Assert.Equal(isShown ? 1 : 0, Scene.FindAll<AudioSource>().Count(source => source.IsPlaying));
            // The sound has to run out here, or the next round would count it again.
            engine.Run(1);
        }
    }

    /// <summary>
    /// Adds nothing of its own, so the tests see the plain behaviour of BasePopupGUI.
    /// </summary>
    sealed class Shop : BasePopupGUI;
}
