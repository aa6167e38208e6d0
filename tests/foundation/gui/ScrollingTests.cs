/*
 * Simulates drags on scroll views to test paging, snapping and the sharing of a drag between
 * nested views. Pages builds a 720 by 400 view with three pages, buttons, a counter and icons,
 * then steps the engine so that ScrollSnapRect starts up before a test touches it. Page changes go
 * to the calls list, and content positions show where a drag ended. Views that lie inside one
 * another are told apart by which content has moved.
 */
namespace ToteTown.Tests.Gui;

public sealed class ScrollingTests : GuiFixture
{
    static readonly Vector2 Middle = new(640, 360);

    [Theory]
    [InlineData(-180, 0.2f, 2), InlineData(180, 0.2f, 0)]
    [InlineData(-180, 0.5f, 1), InlineData(-80, 0.2f, 1), InlineData(-450, 0.5f, 2)]
    public void A_fast_swipe_turns_a_page_and_any_other_drag_snaps_to_the_nearest(float pull, float seconds, int page)
    {
        var pages = Pages(horizontal: true);
        pages.GoToPage(1);
        engine.Drag(Middle, Middle + new Vector2(pull, 0), seconds).Run(2);

        // Pages lie 740 apart around the middle one, so pages 0, 1 and 2 put the content at 740, 0
        // and -740.
        Assert.Equal(new Vector2(740 - 740 * page, 0), pages.Require<ScrollView>().content.AnchoredPosition);
        // The leading 0 comes from the start-up. GoToPage adds no entry, while the drag adds one
        // even when it returns to the same page.
        Assert.Equal(($"{page + 1}/3", page, $"0 {page}"), (pages.pageCountText!.Text, LitIcon(pages), Calls));
    }

    [Fact]
    public void A_vertical_view_turns_downward_and_on_real_time_if_asked()
    {
        var pages = Pages(horizontal: false);
        (pages.unscaledTime, Clock.TimeScale) = (true, 0);
        // An upward drag brings in the page below. With the time scale at 0 the snap can finish
        // only on unscaled time.
        engine.Drag(Middle, Middle + new Vector2(0, 150), 0.2f).Run(2);

        // Page 1 has to end in the middle of the screen, which shows that later pages lie lower.
        Near.Equal(Middle, pages.Require<ScrollView>().content.Children[1].Position.XY);
    }

    [Fact]
    public void Buttons_counter_and_icons_follow_jumps_clicks_and_resets()
    {
        var pages = Pages(horizontal: true);
        Assert.Equal((false, true, "1/3", 0), State());
        // An index beyond the last page is clamped, so 5 becomes page 2, shown as 3/3, and the
        // next button is hidden.
        pages.GoToPage(5);
        Assert.Equal((true, false, "3/3", 2), State());
        engine.Click(pages.prevButton!).Run(2);
        Assert.Equal((true, true, "2/3", 1), State());
        pages.startingPage = 1;
        pages.ResetPage();
        Assert.Equal((true, true, "2/3", 1), State());

        (bool, bool, string, int) State() => (
            pages.prevButton!.SceneObject.IsActive, pages.nextButton!.SceneObject.IsActive,
            pages.pageCountText!.Text, LitIcon(pages));
    }

    [Theory]
    [InlineData(false, -150, 40), InlineData(false, -40, 150), InlineData(true, -150, 40), InlineData(true, -40, 150)]
    public void A_drag_inside_crossed_views_moves_only_the_one_that_runs_its_way(bool isRouted, float x, float y)
    {
        var pages = Pages(horizontal: true);
        var outer = pages.Require<ScrollView>();
        var page = outer.content.Children[0].SceneObject.RectTransform;
        var content = Patch(page).Pin(Anchor.Center, default, new(720, 2000));
        // Both kinds of inner view scroll the same tall content. A plain ScrollView needs the
        // PropogateDrag router to share a drag with the outer view, while NestedChildScrollRect
        // does so by itself.
        var inner = page.Add(isRouted ? new ScrollView { content = content } : new NestedChildScrollRect { content = content });
        if (isRouted)
        {
            var router = content.Add(new PropogateDrag { scrollSnapRect = pages });
            router.SetHorizontalScroll(outer);
            router.SetVerticalScroll(inner);
        }
        engine.Drag(Middle, Middle + new Vector2(x, y), 0.2f).Run(2);

        bool isAcross = -x > y;
        // The outer content rests at 740 on page 0, so a value under 700 means that the drag moved
        // it sideways.
        Assert.Equal((isAcross, !isAcross), (outer.content.AnchoredPosition.X < 700, content.AnchoredPosition.Y > 100));
        // Just the routed sideways drag reaches ScrollSnapRect as a page turn. Without the router
        // the outer view moves, but no page change is reported.
        Assert.Equal(isAcross && isRouted ? "0 1" : "0", Calls);
    }

    [Theory]
    [InlineData(false, 40, 150, true), InlineData(false, 150, 40, false), InlineData(true, 150, 40, true)]
    public void A_row_hands_a_list_the_upright_drags_and_a_free_view_all(bool isFree, float x, float y, bool isHandedOn)
    {
        var view = Patch().Pin(Anchor.Center, default, new(720, 400));
        var sheet = view.AddChild("sheet").Pin(Anchor.Center, default, new(720, 2000));
        var row = Patch(sheet).Pin(Anchor.Center, default, new(720, 400));
        var cards = row.AddChild("cards").Pin(Anchor.Center, default, new(3000, 400));
        // A free view also scrolls sideways, so it takes the 150 by 40 drag that the row would
        // otherwise keep for its cards.
        view.Add(new ScrollView { content = sheet, horizontal = isFree, vertical = true });
        row.Add(new NestedChildScrollRect { content = cards, horizontal = true, vertical = false });
        engine.Step().Drag(Middle, Middle + new Vector2(x, y), 0.2f);

        Assert.Equal((isHandedOn, !isHandedOn), (sheet.AnchoredPosition.Y > 0, cards.AnchoredPosition.X > 0));
    }

    [Fact]
    public void A_view_that_scrolls_both_ways_is_paged_across_from_the_page_chosen_before_its_start()
    {
        var view = Patch().Pin(Anchor.Center, default, new(720, 400));
        var content = view.AddChild("content");
        for (int i = 0; i < 3; i++) content.AddChild("page");
        view.Add(new ScrollView { content = content, horizontal = true, vertical = true });
        // GoToPage is called before the first step, so the chosen page must survive the start-up.
        // Page 2 puts the content at 740 - 2 * 740 = -740.
        view.Add(new ScrollSnapRect { autoInit = true }).GoToPage(2);
        engine.Step();

        Assert.Equal(-740, content.AnchoredPosition.X);
        Assert.Contains(engine.Messages, message => message.StartsWith("Confusing setting"));
    }

    /// <summary>
    /// Assert.Single fails when no icon or more than one is lit, so each call also checks that the
    /// highlight is unique. New icons come out of the template lit, and the others must have been
    /// switched to Unlit.
    /// </summary>
    static int LitIcon(ScrollSnapRect pages) =>
        Assert.Single(pages.pageSelectionIcons!.Children, icon => icon.SceneObject.Require<Image>().Sprite == Lit).SiblingIndex;

    ScrollSnapRect Pages(bool horizontal)
    {
        var view = Patch().Pin(Anchor.Center, default, new(720, 400));
        var content = view.AddChild("content");
        for (int i = 0; i < 3; i++) content.AddChild("page").Size = view.Size;
        view.Add(new ScrollView { content = content, horizontal = horizontal, vertical = !horizontal });
        var pages = view.Add(new ScrollSnapRect
        {
            autoInit = true,
            prevButton = Patch(-500).Add<Button>(),
            nextButton = Patch(500).Add<Button>(),
            hideTransitionButton = true,
            pageCountText = Patch(y: 300).Add<Label>(),
            _showPageSelection = true,
            pageSelectionIcons = Patch(y: -300),
            pageSelectionTemplate = Template.Of(() => RectTransform.Create("icon").Add(new Image { Sprite = Lit })),
            selectedPage = Lit,
            unselectedPage = Unlit,
        });
        // Subscribing before the step matters, because the start-up reports page 0 and the tests
        // expect that entry first.
        pages.onPageChange += page => calls.Add($"{page}");
        engine.Step();
        return pages;
    }
}
