namespace ToteTown.Play.Gameplay.Workers;

/// <summary>A house's barrier, closed while a countdown runs. It is never stored.</summary>
public sealed class HouseLockerVun_Qex : Component
{
    public const float baseLockTime = 3;

    const float LongestRandomLock = 15;
    const int AdsToUnlock = 3;

    /// <summary>Open while the house is locked.</summary>
    public required TogglerGroup toggler;

    public WatchAdsButtonVun_Qex? unlockButton;

    Routine? countdown;

    /// <summary>Raised in every frame of a lock, with the seconds left.</summary>
    public event Action<float>? OnUpdateTime;

    public event Action<bool>? OnUpdateState;

    public bool IsLocked { get; private set; }

    public float timeLock { get; private set; }

    public double lastUnlockTime { get; private set; }

    public void SetLock(bool isLocked)
    {
        IsLocked = isLocked;
        OnUpdateState?.Invoke(isLocked);
        unlockButton?.Interactable = isLocked;
        toggler.SetState(isLocked);
    }

    /// <summary>Starts a lock, or lengthens the one that is running.</summary>
    public void Lock(float seconds = baseLockTime)
    {
        // A countdown lives one frame past zero, and a second one beside it would run the time down twice as fast.
        timeLock = Math.Max(0, timeLock) + seconds;
        if (countdown is not { IsRunning: true }) countdown = StartRoutine(IELock());
    }

    public void RandLock() => Lock(Rng.Range(baseLockTime, LongestRandomLock));

    public void ClickUnlock() => Unlock();

    public void Unlock()
    {
        countdown?.Stop();
        SetLock(false);
        timeLock = 0;
        lastUnlockTime = Clock.Time;
    }

    protected override void OnStart()
    {
        if (unlockButton is not null)
        {
            unlockButton.location = "unlock_house";
            unlockButton.OnGetSucess += ClickUnlock;
            unlockButton.SetTotal(AdsToUnlock);
        }
        SetLock(false);
    }

    IEnumerator<Wait> IELock()
    {
        SetLock(true);
        while (timeLock > 0)
        {
            timeLock -= Clock.Delta;
            OnUpdateTime?.Invoke(timeLock);
            yield return Wait.Frame;
        }
        SetLock(false);
    }
}
