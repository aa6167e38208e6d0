/*
 * Steps through the house adverts on a test stage: app-open, banner, rewarded, rectangle and
 * interstitial. The reward and completion counters on the stage run on through the chapter, so
 * each check depends on the clicks before it.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>The loading screen and the five formats of house ad.</summary>
sealed class AdsChapter : Chapter
{
    protected override PlaythroughOptions Options => AdStage.Options;

    protected override void Play(Playthrough play)
    {
        play.Wait(1).Screenshot("loading");
        var (stage, ads) = (Scene.Find<AdStage>()!, Scene.Find<HouseAds>()!);
        play.Wait(1).Expect(play.AdOnScreen?.format == AdFormat.AppOpen).Screenshot("app-open");
        play.WaitUntil(() => stage.IsLoaded, timeout: 3).Wait(0.3f).Expect(ads.banner.SceneObject.IsActive).Screenshot("banner");

        // Skipping after 1.5 seconds must earn nothing, while watching to the end must earn
        // exactly one reward.
        play.Click(stage.video.getButton).Wait(1.5f).Screenshot("rewarded").SkipAd().Expect(stage.Rewards == 0);
        play.Click(stage.video.getButton).Wait(5.1f).Screenshot("reward-earned").WatchAd().Expect(stage.Rewards == 1);

        play.Click(stage.popup).Wait(0.5f).Expect(ads.rectangle.SceneObject.IsActive).Screenshot("rectangle");
        play.Click(Scene.Find<AdStagePopup>()!.closeButtons[0]).Wait(0.3f).Expect(!ads.rectangle.SceneObject.IsActive);

        // The first request must complete without showing an advert. After five minutes away the
        // same click has to show one, and completions go from 1 to 2.
        play.Click(stage.interstitial).Step().Expect(play.AdOnScreen is null && stage.Completions == 1);
        play.Minimise(TimeSpan.FromMinutes(5)).Step();
        play.Click(stage.interstitial).Wait(0.5f).Screenshot("interstitial").WatchAd().Expect(stage.Completions == 2);
    }
}
