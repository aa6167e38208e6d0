/*
 * Joins a pawn, its saved record and a wandering movement, and offers one of two actions. A yard
 * first calls InitWorker, then SetSaveData, then SetPlayerOwn, which enables either the ride or
 * the steal button. The button handlers read SaveData when they run, so a reused pen acts for the
 * pet it holds now.
 */
namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>A pen: it wanders about a yard with one pet, to be ridden if the player's and copied for ads if a bot's.</summary>
public sealed class AnimalSlot_Qex : BaseWorkerContainer_Qex
{
    public required AnimalMovement_Qex movement;
    public required Label incomeText;
    public required Label speedText;
    public required WatchAdsButtonVun_Qex stealButton;
    public required WorldButtonVun_Qex rideButton;

    public AnimalSaveData SaveData { get; private set; } = new();

    public BigNumber Income { get; private set; }

    public bool isOwnByPlayer { get; private set; }

    /// <summary>
    /// Runs within InitWorker, after the pawn has its kind, whose ad price sets the number of ads.
    /// </summary>
    public override void SetWorker(AnimalWorker_Qex pawn)
    {
        base.SetWorker(pawn);
        stealButton.location = "steal_egg_house";
        stealButton.SetTotal(pawn.Data.AdsPrice);
    }

    /// <summary>
    /// Income is worked out once here: a kind earning 10 at size 1.5 gives 15. If the record's size
    /// changes later, call this again.
    /// </summary>
    public void SetSaveData(AnimalSaveData record)
    {
        (SaveData, Income) = (record, record.Income);
        worker?.SetSize(record.Size);
        incomeText.Text = record.IncomeText;
        speedText.Text = record.SpeedText;
    }

    public void SetPlayerOwn(bool own) => (isOwnByPlayer, stealButton.Interactable, rideButton.Interactable) = (own, !own, own);

    /// <summary>The player gets a copy: the bot keeps its pet.</summary>
    public void Steal()
    {
        AnimalHouseStorage_Qex.Required.AddAnimal(SaveData.Kind, SaveData.Size, SaveData.Quality, equip: true);
        AppManagerVun_Qex.Required.ShowNotify(GetAnimalPoint_Qex.Receipt, 1);
    }

    public void Ride() => AnimalHouseStorage_Qex.Required.Ride(SaveData);

    protected override void OnStart()
    {
        stealButton.OnGetSucess += Steal;
        rideButton.OnClickEvent += Ride;
    }

    protected override void OnFrame()
    {
        // Without a pawn, model or animator there is nothing to animate.
        if (worker?.graphic.Model?.Animator is not { } animator) return;
        animator.SetMoveSpeed(movement.reachTarget ? 0 : 1);
        animator.ChangeState((int)CharacterAnimationState.Locomotion);
    }

    public override void OnRecycled()
    {
        base.OnRecycled();
        movement.square = null;
    }
}
