namespace ToteTown.Play.Gameplay.Workers;

/// <summary>The pacing of reminders about a missed worker. The game shows none.</summary>
public sealed class WorkerUtilitiesVun_Qex : Singleton<WorkerUtilitiesVun_Qex>
{
    public float baseTime;
    public float increaseTime;
    public int maxGap;
    public int rejectCount;

    readonly FixedCooldownTimer timer = new(0);

    /// <summary>Whether a reminder is due, whatever the kind.</summary>
    public bool CheckShowMissWorker(WorkerDataVun_Qex kind) => timer.Call();

    protected override void OnStart()
    {
        timer.SetTimeDelay(baseTime);
        timer.ResetNextTime();
    }
}
