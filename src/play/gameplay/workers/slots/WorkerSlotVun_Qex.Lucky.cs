/*
 * Counts down a seated lucky box and swaps it for the worker it wins. SetWorker starts the wait
 * through SetUpLucky, and either its end or a rewarded ad through Skip leads to FinishLuck, which
 * opens the random button. RandomWorker hands over to the spinner, whose winner is seated by the
 * ordinary SetWorker path.
 */
namespace ToteTown.Play.Gameplay.Workers;

// A seated lucky box: its wait, and the spin that turns it into a worker.
public sealed partial class WorkerSlotVun_Qex
{
    Tween? luckyTween;
    bool awaitsWinner;

    public void SetUpLucky()
    {
        if (worker is not { } box) return;
        float left = saver.GetTimeWait(box.Data.GetTimeWait());
        skipWaitButton.Interactable = true;
        moneyProducer.Activate(false);
        luckyTween?.Kill();

        // The text is rebuilt only when the whole second changes, not on every step of the tween.
        int? shown = null;
        luckyTween = Tween.Value(left, 0, left, seconds =>
        {
            if (shown != (int)seconds) box.inforBar.SetLuckyState(seconds.ToMinuteFormat());
            shown = (int)seconds;
        }).Linear().OwnedBy(this).OnComplete(FinishLuck);
    }

    public void FinishLuck()
    {
        worker?.inforBar.SetLuckyState("<bounce>READY</bounce>");
        skipWaitButton.Interactable = false;
        randomButton.Interactable = true;
    }

    public void Skip() => AdManager.Required.ShowRewardedVideo("skip_wait", isRewarded =>
    {
        // The ad ends later, when the slot may be empty or hold an ordinary worker.
        if (!isRewarded || worker is not { Data.IsLucky: true }) return;
        worker.Data.Track("skip_lucky");
        saver.EndWait();
        luckyTween?.Kill();
        FinishLuck();
    });

    /// <summary>The store keeps the box until the winner takes its place, so leaving in mid-spin loses nothing.</summary>
    public void RandomWorker()
    {
        if (worker is null) return;
        randomButton.Interactable = false;
        // Keeps CanGetWorker false while the box is gone and no winner sits here yet.
        awaitsWinner = true;

        var prizes = worker.Data.LuckyWorkers;
        bool flashes = prizes.Count > 1;
        // Several prizes start at level 0, while a single prize takes over the box's stored level.
        int level = flashes ? 0 : saver.CurrentLevel;
        if (flashes) PutBoxAway();
        spinner.StartLuckyBox(level, prizes, winner => SeatWinner(winner, level), PutBoxAway);
    }

    void PutBoxAway() => Vacate()?.Recycle();

    void SeatWinner(WorkerVun_Qex winner, int level)
    {
        awaitsWinner = false;
        // SetWorker reads the level back from the store, so it is written first.
        saver.CurrentLevel = level;
        SetWorker(winner);
        winner.Data.Track("spin_lucky");
    }
}
