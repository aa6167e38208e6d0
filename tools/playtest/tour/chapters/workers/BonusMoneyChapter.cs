/*
 * Waits for the money bonus to come up twice, taking it plain the first time and multiplied by a
 * video the second, and checks the cash after each. The rating popup arrives with the second bonus
 * and has to be answered before that bonus can be pressed. Adverts are set 20 seconds apart
 * through a config file held in memory.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>The bonus taken plain and multiplied, and the question of a rating that comes with the second.</summary>
sealed class BonusMoneyChapter : Chapter
{
    protected override PlaythroughOptions Options =>
        new() { Prepare = Saves.SkipWorkerLessons, Files = WithAdsEvery(seconds: 20) };

    protected override void Play(Playthrough play)
    {
        var bonus = play.Start().Await<GetMoneyGUIVun_Qex>(timeout: 60);
        play.Screenshot("first").Press(bonus.moneyButton).WatchAd().Wait(seconds: 0.4f).Screenshot("paid");
        // The total must equal the first gift alone, so the run relies on starting without cash.
        // The margin of 1 absorbs rounding in the conversion to double.
        play.AwaitControl().Expect(Math.Abs(play.Cash.ToDouble() - Gift(0)) < 1);

        var rating = play.Await<RateGUI>(timeout: 60);
        play.Screenshot("rating").Click(rating.stars[2]).WaitUntil(() => !rating.SceneObject.IsActive).Screenshot("second");
        // A skipped video must pay nothing and leave the bonus open, so the same button can be
        // tried again and watched to the end.
        play.Press(bonus.getMoreButton).SkipAd().Expect(bonus.IsOpen).WatchFor(bonus.getMoreButton).AwaitControl();
        // With gifts of 100 and 200 and a multiplier of 3, the cash should come to 100 + 200 * 3 =
        // 700.
        play.Expect(Math.Abs(play.Cash.ToDouble() - Gift(0) - Gift(1) * BonusTable.VideoMultiplier) < 1);
    }

    static double Gift(int step) => WorkerTable.Kinds.Datas[0].BonusMoney.ToDouble() * BonusTable.Ladder[step].Multiplier;

    static MemoryFolder WithAdsEvery(int seconds)
    {
        var files = new MemoryFolder();
        // The doubled dollar sign keeps single braces as JSON and fills in only the double ones.
        files.Write("remote-config.json", $$"""{ "ad_settings": { "TimeBetweenShowFull": {{seconds}} } }""");
        return files;
    }
}
