/*
 * Checks that a night begins only when the ad behind the board's skip button is watched to the
 * end, then goes through the entries of days.events.Datas in order, waiting for day before the
 * next press.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>Each of the three nights, brought on at the event board and then sat out.</summary>
sealed class NightsChapter : Chapter
{
    protected override void Play(Playthrough play)
    {
        play.Start();
        var (days, board) = (DayTimeManager_Qex.Required, Scene.Find<EventBoard_Qex>()!);
        play.Approach(board.skipButton).Face(board.Transform.Position).Wait(seconds: 0.5f).Screenshot("board");
        // A skipped ad must leave it day; the loop below watches the ad instead.
        play.Use(board.skipButton).SkipAd().Wait(seconds: 1).Expect(days.IsDay);

        foreach (var night in days.events.Datas)
        {
            play.Use(board.skipButton).WatchAd().WaitUntil(() => !days.IsDay, timeout: 1).Step();
            play.Expect(days.CurrentEvent == night && !board.skipButton.SceneObject.IsActive);
            play.Expect(board.timeText.Text.StartsWith("End in: ", StringComparison.Ordinal));
            // Holds both ways: decor of this night's quality is shown, and all other decor is
            // hidden.
            play.Expect(Scene.FindAll<EventDecor_Qex>().All(decor => decor.main.IsActive == (decor.quality == night.WorkerType)));
            play.WalkTo(new(0, 0, -19)).Face(PlazaPlan.Gate.Position).WaitOutTheDusk().Screenshot(night.ID);
            while (!days.IsDay) play.Wait(seconds: 1).ClearTheWay();
        }
    }
}
