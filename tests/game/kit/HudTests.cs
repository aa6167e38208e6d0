/*
 * Plays the game in windows of several shapes and measures whether three pieces of the HUD stand
 * in a row without touching. A saved video is stored before the start, as the chip has to be
 * visible to be measured.
 */
namespace ToteTown.Tests.Kit;

public sealed class HudTests
{
    /// <summary>The chip of saved videos stands between the cash and the clock's sun, and narrows only where they are close.</summary>
    [Theory]
    [InlineData(1280, 720, true), InlineData(2560, 1080, true), InlineData(1024, 768, false), InlineData(960, 720, false)]
    [InlineData(900, 1200, false)]
    public void The_chip_of_saved_videos_keeps_clear_of_the_cash_and_the_clock_in_any_window(int width, int height, bool isWhole)
    {
        using var play = new Playthrough(new() { Prepare = () => Store.SetInt("unlock_watch_count", 1) }).Start();
        play.Device.ScreenSize = new(width, height);
        // The steps let the layout follow the new window size before anything is measured.
        play.Step(2);

        var money = Scene.Find<CoinBarVun_Qex>()!.SceneObject;
        var chip = money.FindByName("Videos")!;
        var (cash, pill, sun) = (Rect(money), Rect(chip), Scene.Find<DayTimeBoard>()!.image.RectTransform.ScreenRect);
        Assert.True(chip.IsActive);
        Assert.True(cash.Max.X < pill.Min.X && pill.Max.X < sun.Min.X, $"{cash}, {pill} and {sun} are not in a row apart.");
        // 146 is the full width. In the narrow cases any other width passes, since the row check
        // above already sets the limit.
        Assert.Equal(isWhole, chip.RectTransform.Size.X == 146);
    }

    static Rect Rect(SceneObject widget) => widget.RectTransform.ScreenRect;
}
