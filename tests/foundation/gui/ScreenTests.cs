/*
 * Tests how GUIController opens, closes and hides screens, and how BasePopupGUI keeps its count of
 * open popups and the game pause in step with them. The constructor registers templates under
 * resource paths, and Animated gives the popups timed parts, so the tests can look at a screen
 * halfway through opening or closing. Time moves on when the engine is run, which makes the
 * seconds between a click and a check part of what is tested.
 */
namespace ToteTown.Tests.Gui;

public sealed class ScreenTests : GuiFixture
{
    public ScreenTests()
    {
        Resources.RegisterTemplate("GUI/Shop", () => Animated(new Shop()));
        Resources.RegisterTemplate("GUI/menus/Menu", () => Animated(new Menu()));
    }

    static GUIController Screens => GUIController.Ins;

    [Fact]
    public void A_popup_pauses_the_game_and_holds_the_keys_until_its_close_button_has_hidden_it()
    {
        var shop = Screens.Open<Shop>()!;
        shop.OnClose(Note("callback"));
        // The click lands while the popup is still opening and must be ignored. At 0.4 s the
        // button is still sliding, so OnOpened has not run.
        engine.Click(shop.closeButtons[0]).Run(0.4f);
        Assert.Equal((true, 0, ""), (IsPaused, shop.Openings, Calls));

        // By 0.8 s the slide, which ends at 0.7 s, is over and the button works. The callback runs
        // with the click, but the pause holds until the closing animation is done.
        engine.Run(0.4f).Click(shop.closeButtons[0]);
        Assert.Equal((true, 1, "callback"), (IsPaused, shop.Openings, Calls));
        engine.Run(1);
        Assert.False(IsPaused || shop.SceneObject.IsActive || BasePopupGUI.HasOpeningPopup);

        // The same popup instance outlives the scene change, and its close callback was used up by
        // the first closing, so a second Close adds no entry.
        LoadEmptyScene();
        Assert.Same(shop, Screens.Open<Shop>());
        shop.Close();
        Assert.Equal("callback", Calls);
    }

    [Fact]
    public void Any_order_of_opening_and_closing_leaves_the_count_and_the_pause_true_to_what_is_shown()
    {
        BasePopupGUI[] popups = [Screens.GetGUI<Shop>()!, Screens.GetGUI<Menu>()!];
        Assert.DoesNotContain(popups, popup => popup.SceneObject.IsActive);
        for (int turn = 0; turn < 500; turn++)
        {
            // The random mix includes opening what is open, closing what is hidden and reversing
            // an animation halfway, since 0.1 s is shorter than the 0.7 s one.
            var popup = popups[Rng.Range(0, 2)];
            var anim = popup.Require<GUIAnim>();
            (anim.skipOpenAnim, anim.skipCloseAnim) = (Rng.Value < 0.3f, Rng.Value < 0.3f);
            bool opens = Rng.Value < 0.4f, settles = Rng.Value < 0.4f;
            // Close and HideAllGUI both have to leave the chosen popup hidden, so the settled
            // check below needs to know only whether the turn opened it.
            Action act = opens ? popup.Open : Rng.Value < 0.8f ? popup.Close : Screens.HideAllGUI;
            act();
            engine.Run(settles ? 1 : 0.1f);

            int shown = popups.Count(each => each.SceneObject.IsActive);
            // Checked on each turn, settled or not: a popup that is still fading out is active and
            // therefore still counts and still pauses.
            Assert.Equal((shown, shown > 0), (BasePopupGUI.OpeningCount, IsPaused));
            // After 0.1 s the alpha may be anywhere between 0 and 1, so the end state is compared
            // only when a full second has passed.
            if (!settles) continue;
            var group = popup.Require<CanvasGroup>();
            Assert.Equal((opens, opens ? 1 : 0, true), (popup.SceneObject.IsActive, group.Alpha, group.Interactable));
        }
    }

    [Fact]
    public void A_missing_template_is_reported_and_a_screen_never_made_is_not_closed()
    {
        Assert.Null(Screens.Close<Shop>());
        Assert.Null(Screens.Open<Lost>());
        Assert.StartsWith("[GuiController] Cant find Lost", Assert.Single(engine.TakeErrors()));
        Assert.Contains("RateGUI", BaseGUIExtension.AllImplements());
        Assert.DoesNotContain("BasePopupGUI", BaseGUIExtension.AllImplements());
    }

    [Fact]
    public void Parts_that_need_no_waiting_for_or_are_driven_by_hand_do_not_hold_a_screen_up()
    {
        var (root, byHand) = (Patch(), Patch());
        byHand.SetParent(root);
        root.Add(Growing(mustWait: false));
        byHand.Add(Growing(mustWait: true)).ControlByGUIAnim = false;
        root.Add<GUIAnim>().PlayAnim(GraphicState.Visible, Note("shown"));
        // The callback has run before any frame passes, because the one part with mustWait is left
        // out by ControlByGUIAnim. That part keeps its scale of one, while the root starts from
        // its hidden scale of zero.
        Assert.Equal(("shown", Vector3.Zero, Vector3.One), (Calls, root.LocalScale, byHand.LocalScale));

        engine.Run(1);
        Assert.Equal(("shown", Vector3.One), (Calls, root.LocalScale));

        static GraphicScale Growing(bool mustWait) =>
            new() { mustWait = mustWait, hiddenConfigs = new(), visibleConfigs = new() { Scale = Vector3.One } };
    }

    /// <summary>Fades for 0.5 s, while its close button slides in from 0.2 s to 0.7 s.</summary>
    static T Animated<T>(T popup) where T : BasePopupGUI
    {
        var root = Canvas.Create("popup").RectTransform;
        root.Add<CanvasGroup>();
        // With animatingInteractable off, the group takes no clicks during an animation, which the
        // early click on the shop relies on.
        root.Add(new GUIAnim { animatingInteractable = false });
        root.Add(new GraphicFade { hiddenConfigs = new(), visibleConfigs = new() { Alpha = 1 } });
        var close = Patch(root);
        var above = new MoveConfigs { AnchorPosition = new(0, 200) };
        close.Add(new GraphicMove { delayPlay = 0.2f, hiddenConfigs = above, visibleConfigs = new() });
        popup.closeButtons.Add(close.Add<Button>());
        return root.Add(popup);
    }

    sealed class Shop : BasePopupGUI
    {
        public int Openings { get; private set; }

        public override void OnOpened() => Openings++;
    }

    [GUISubPath("menus/")]
    sealed class Menu : BasePauseGUI;

    sealed class Lost : BaseGUI;
}
