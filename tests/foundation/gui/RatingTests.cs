/*
 * Checks the rating popup by clicking through it the way a player would. The constructor registers
 * a template with five stars and a close button and logs the reported star count, so the calls
 * list shows the order of ratings and callbacks. GameExtensions.CheckRateApp opens the popup or
 * skips it, and the tests read the outcome from that list, PlayerDatas and the pause.
 */
namespace ToteTown.Tests.Gui;

public sealed class RatingTests : GuiFixture
{
    public RatingTests()
    {
        RateGUI.OnRate.Listen(stars => calls.Add($"{stars}"));
        Resources.RegisterTemplate("GUI/RateGUI", () =>
        {
            var root = Canvas.Create("rating").RectTransform;
            root.Add<GUIAnim>();
            return root.Add(new RateGUI
            {
                activeSprite = Lit,
                deactiveSprite = Unlit,
                stars = [.. Enumerable.Range(0, 5).Select(i => Star(Patch(root, x: 80 * i)))],
                closeButton = Patch(root, y: -100).Add<Button>(),
            });
        });
    }

    static RateGUI Popup => GUIController.Ins.GetGUI<RateGUI>()!;

    [Theory]
    [InlineData(3, false), InlineData(4, true)]
    public void The_first_star_tapped_counts_and_only_a_good_rating_ends_the_asking(int rank, bool isGood)
    {
        GameExtensions.CheckRateApp(Note("closed"));
        // Both clicks come after the StrayPressSeconds wait, and the later tap on star five must
        // neither change the count nor light more stars.
        engine.Run(CanvasGroup.StrayPressSeconds).Click(Popup.stars[rank - 1]).Click(Popup.stars[4]);
        Assert.Equal(($"{rank}", rank), (Calls, Popup.stars.Count(star => star.starImage.Sprite == Lit)));

        engine.Run(0.5f);
        Assert.Equal(($"{rank} closed", isGood, false), (Calls, PlayerDatas.IsRatedApp, IsPaused));
        // The opening call was chance one, so the loop ends on the fifth, where a player who gave
        // 3 stars is asked again.
        for (int chance = 2; chance <= 5; chance++) GameExtensions.CheckRateApp();
        engine.Run(CanvasGroup.StrayPressSeconds).Click(Popup.stars[0]);
        Assert.Equal(isGood ? "closed" : "1", calls[^1]);
    }

    [Fact]
    public void A_player_who_dismisses_is_asked_at_the_first_and_fifth_chance_only()
    {
        for (int chance = 1; chance <= 6; chance++)
        {
            GameExtensions.CheckRateApp(Note("next"));
            engine.Run(CanvasGroup.StrayPressSeconds).Click(Popup.closeButton);
        }

        // A dismissal is logged as 0, while the callback runs at all six chances, whether or not
        // the popup was shown.
        Assert.Equal("next 0 next next next next 0 next", Calls);
    }

    static RateStar Star(RectTransform rect)
    {
        rect.Add<Button>();
        return rect.Add(new RateStar { starImage = rect.SceneObject.Require<Image>() });
    }
}
