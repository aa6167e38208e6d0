namespace ToteTown.Play.Gameplay;

/// <summary>Leads to a house's lock pad once enough has been earned. As a toggler of the house, only in the player's.</summary>
public sealed class LockHouseTutorialVun_Qex : BaseToggler, IEntityEnter
{
    const string CompletedKey = "completed_lock_house_tutorial";

    public BigNumber tutorialMoney;
    public required TutorialPointVun_Qex tutorial;
    public required HouseLockerVun_Qex locker;

    bool canShow;
    bool isCompleted;

    // Open and Close are the base's, which report that they are done: a group that opens this waits on all of its parts.
    public override void SetState(bool isOpen) => canShow = isOpen;

    public void CheckShowTutorial(BigNumber total)
    {
        if (canShow && !isCompleted && !locker.IsLocked && total >= tutorialMoney) tutorial.Show();
    }

    public void OnEntityEnter(SceneObject entity)
    {
        if (entity.IsPlayer) OnCharacterEnter(entity);
    }

    /// <summary>A bike is heard by the pad alone, so its locking the house is what tells of a ride over the pad.</summary>
    void OnLockChanged(bool isLocked)
    {
        if (isLocked) OnCharacterEnter(SceneObject);
    }

    public void OnCharacterEnter(SceneObject character)
    {
        if (!tutorial.IsShowing) return;
        Store.SetBool(CompletedKey, isCompleted = true);
        tutorial.Hide();
        Log.Info("Enter");
    }

    protected override void OnStart()
    {
        if (WorldLoader_Qex.Ins?.currentWorld is null) return;
        isCompleted = Store.GetBool(CompletedKey);
        CheckShowTutorial(CurrencyManager_Qex.Required.Money);
        CurrencyManager_Qex.OnChangeTotalMoney.Listen(this, CheckShowTutorial);
        locker.OnUpdateState += OnLockChanged;
    }
}
