/*
 * Holds at most one worker and keeps its buttons, prices, income and stored record in step.
 * Workers arrive by Welcome when carried in or by InitWorker when loaded, and both end in
 * SetWorker, which applies the stored level and picks the buttons that suit the owner. They leave
 * through Vacate, which clears the seat but not the store; selling and a successful steal clear
 * the stored worker as well. SetOwner has to run before a worker is seated, because seating reads
 * OwnByPlayer.
 */
namespace ToteTown.Play.Gameplay.Workers;

/// <summary>One seat of a house. The player upgrades or sells their own worker, and takes a bot's for ads.</summary>
public sealed partial class WorkerSlotVun_Qex : Component
{
    const double PriceGrowth = 1.5;
    const int KindsPerAd = 5;
    const int ExtraAdsForVariant = 2;

    public required Transform characterSlot;
    public required MoneyProducerVun_Qex moneyProducer;
    public required WorldSellButtonVun_Qex sellButton;
    public required WatchAdsButtonVun_Qex stealButton;
    public required WorldButtonVun_Qex skipWaitButton, randomButton;
    public required UpgradeButtonPointVun_Qex upgradeButton;
    public required EffectSpawnerVun_Qex upgradeEffect;
    public AudioClip? sellSound, upgradeSound;
    public required LuckySpinnerVun_Qex spinner;
    public required SpringAnimation upgradeAnim;

    /// <summary>Open in the player's house.</summary>
    public required TogglerGroup playerToggler;

    /// <summary>A carried worker has been seated here.</summary>
    public event Action? OnWelcome;

    public WorkerSlotSaverVun_Qex saver => field ??= Require<WorkerSlotSaverVun_Qex>();

    public BigNumber upgradePrice { get; private set; }

    public BigNumber sellPrice { get; private set; }

    public WorkerHouseVun_Qex? House { get; set; }

    public bool OwnByPlayer { get; private set; }

    public bool IsLocked { get; private set; }

    /// <summary>The worker is being carried away, and may yet come back.</summary>
    public bool IsStealing { get; set; }

    public WorkerVun_Qex? worker { get; private set; }

    public bool HasWorker => worker is not null;

    /// <summary>
    /// An empty seat is not always free: it stays reserved while its worker is being carried off or
    /// a lucky spin has yet to seat its winner.
    /// </summary>
    public bool CanGetWorker => !HasWorker && !IsStealing && !IsLocked && !awaitsWinner;

    public bool Stealable => HasWorker && !spinner.IsRandomizing;

    public void OffAllButton() => sellButton.Interactable = stealButton.Interactable =
        skipWaitButton.Interactable = randomButton.Interactable = upgradeButton.Interactable = false;

    public void SetOwner(bool isPlayer)
    {
        OwnByPlayer = moneyProducer.IsCollectable = isPlayer;
        playerToggler.SetState(isPlayer);
    }

    public void SetLock(bool isLocked) => IsLocked = isLocked;

    public BigNumber GetMoneyEarned() => moneyProducer.IsActivated ? moneyProducer.CurrentValue : BigNumber.Zero;

    public void ClearMoney() => moneyProducer.Clear();

    /// <summary>Seats a worker that has been carried in.</summary>
    public void Welcome(WorkerDataVun_Qex kind, int level)
    {
        // Stored before InitWorker, which reads the level back and, for a lucky box, counts the
        // wait from SaveTime. A bot's house stores neither, so the level is applied again below.
        if (OwnByPlayer)
        {
            kind.Own();
            (saver.SaveTime, saver.CurrentLevel) = (Clock.Calendar, level);
        }
        InitWorker(kind);
        SetLevel(level);
        OnWelcome?.Invoke();
    }

    public void InitWorker(WorkerDataVun_Qex kind)
    {
        var pawn = WorkerManager_Qex.Required.SpawnPawn(characterSlot);
        pawn.SetData(kind, saver.CurrentLevel);
        SetWorker(pawn);
    }

    public void SetWorker(WorkerVun_Qex pawn)
    {
        // Comes first because Vacate kills the old countdown and turns the buttons off, which
        // would undo what SetUpLucky does below.
        Vacate()?.Recycle();
        worker = pawn;
        pawn.CurrentSlot = this;
        saver.SetWorker(pawn);

        bool earns = !pawn.Data.IsLucky;
        if (!earns) SetUpLucky();
        if (!OwnByPlayer) stealButton.SetTotal(AdsToTake(pawn.Data));
        sellButton.Interactable = upgradeButton.Interactable = earns && OwnByPlayer;
        stealButton.Interactable = !OwnByPlayer;
        SetLevel(saver.CurrentLevel);
        moneyProducer.Activate(earns);
        pawn.EnterSlot(characterSlot);
    }

    public void SetLevel(int level)
    {
        if (worker is null) return;
        // Grows evenly with the level: at level 4 a worker sells for five times its kind's
        // SellPrice.
        sellPrice = worker.Data.SellPrice * (level + 1.0);
        upgradePrice = GetPriceByFormula(level);
        sellButton.SetPrice(sellPrice);
        worker.inforBar.SetLevel(level);
        moneyProducer.SetIncome(worker.Data.GetIncome(level));
        upgradeButton.SetLevel(level, upgradePrice);
    }

    // By squaring, because levels have no upper bound and one from a damaged save must not hang the load.
    public BigNumber GetPriceByFormula(int level)
    {
        var price = worker?.Data.UpgradePrice ?? BigNumber.Zero;
        // Level 5 is 101 in binary, so the price is multiplied by 1.5 and then by 1.5^4 = 5.0625,
        // about 7.59 times the base in three passes. Level 0 or below leaves the base price.
        for (BigNumber growth = new(PriceGrowth); level > 0; level /= 2, growth *= growth)
        {
            if (level % 2 == 1) price *= growth;
        }
        return price;
    }

    public void Upgrade()
    {
        if (worker is null || !CurrencyManager_Qex.Required.Spend(upgradePrice)) return;
        AudioManager.Ins?.PlaySFX(upgradeSound);
        upgradeEffect.Play();
        upgradeAnim.Play();
        // The new level is stored and both prices and the income follow from it, so the next
        // upgrade costs 1.5 times as much.
        SetLevel(++saver.CurrentLevel);
        worker.Data.Track("upgrade_worker", new AnalyticsParameter("level", $"level_{saver.CurrentLevel}"));
    }

    public void SellWorker()
    {
        if (worker is null) return;
        worker.Data.Track("sell_worker");
        AudioManager.Ins?.PlaySFX(sellSound);
        CurrencyManager_Qex.Required.Get(sellPrice, quantity: 3);
        // Collected while the worker is still seated, since RemoveWorker deactivates the producer.
        moneyProducer.Collect();
        RemoveWorker();
    }

    public void StealWorker()
    {
        // The carrier is checked before Steal runs, so that without one the worker stays seated.
        if (PlayerHub_Qex.Required.collector is not { } carrier || Steal() is not { } pawn) return;
        carrier.Collect(pawn);
        pawn.Data.Track("steal_worker_friend");
    }

    /// <summary>Hands the worker out to be carried. The slot is kept for it until <see cref="FinishSteal"/>.</summary>
    public WorkerVun_Qex? Steal()
    {
        if (!HasWorker) return null;
        IsStealing = true;
        return Vacate();
    }

    public void FinishSteal(bool success)
    {
        IsStealing = false;
        // After a failure the stored ID and level remain, so the worker can be seated again.
        if (!success) return;
        // The saver's RemoveWorker clears only the ID and level, so the earnings are zeroed
        // separately.
        moneyProducer.Init(BigNumber.Zero);
        saver.RemoveWorker();
    }

    public void RemoveWorker()
    {
        if (Vacate() is not { } pawn) return;
        pawn.Recycle();
        saver.RemoveWorker();
    }

    protected override void OnWake()
    {
        sellButton.OnClickEvent += SellWorker;
        stealButton.OnGetSucess += StealWorker;
        randomButton.OnClickEvent += RandomWorker;
        skipWaitButton.OnClickEvent += Skip;
        upgradeButton.OnClickEvent += Upgrade;
        moneyProducer.Activate(false);
        OffAllButton();
    }

    static int AdsToTake(WorkerDataVun_Qex kind)
    {
        int lead = kind.Index - (WorkerManager_Qex.Required.HighestOwnWorker()?.Index ?? 0);
        // Whole division charges one ad per five places of lead over the player's best kind, and
        // at least one: a variant 12 places ahead costs 2 + 2 = 4 ads, a normal kind at or behind
        // the best costs 1.
        return Math.Max(1, lead / KindsPerAd) + (kind.Quality == WorkerQuality.Normal ? 0 : ExtraAdsForVariant);
    }

    /// <summary>Lets go of the seated pawn, if there is one, and leaves the store as it is.</summary>
    WorkerVun_Qex? Vacate()
    {
        var pawn = worker;
        worker = null;
        // A countdown left running would reach FinishLuck and enable the random button for an
        // empty seat or for the next worker.
        luckyTween?.Kill();
        OffAllButton();
        moneyProducer.Activate(false);
        return pawn;
    }
}
