namespace ToteTown.Play.Gameplay.Workers;

/// <summary>The pad that closes a house's barrier for a moment, and shows how long it stays closed.</summary>
public sealed class LockerGroupVun_Qex : Component, IEntityEnter
{
    public required Label timeText;

    /// <summary>Open while the house is locked.</summary>
    public required TogglerGroup toggler;

    public AudioClip? lockSound;
    public required HouseLockerVun_Qex locker;

    int? shownSeconds;

    public void OnEntityEnter(SceneObject entity) => OnCharacterEnter(entity);

    public void OnCharacterEnter(SceneObject character)
    {
        if (locker.IsLocked) return;
        AudioManager.Ins?.PlaySFX(lockSound);
        locker.Lock();
    }

    protected override void OnStart()
    {
        toggler.SetState(false);
        locker.OnUpdateState += UpdateLock;
        locker.OnUpdateTime += UpdateTime;
    }

    void UpdateLock(bool isLocked) => toggler.SetState(isLocked);

    void UpdateTime(float secondsLeft)
    {
        if (shownSeconds == (int)secondsLeft) return;
        shownSeconds = (int)secondsLeft;
        timeText.Text = "Locked: " + secondsLeft.ToMinuteFormat();
    }
}
