/*
 * Adds income to the pad once a second while it is activated, and empties it into the wallet
 * through Collect when an entity enters and IsCollectable is set. The two switches are
 * independent: Activate governs the earning and the label, IsCollectable only the stepping on.
 * Changes made through CurrentValue rewrite the label and raise OnUpdateMoney, while Init skips
 * the event.
 */
namespace ToteTown.Play.Gameplay.Workers;

/// <summary>A slot's cash pad: gains its worker's income every second, and pays out when it is stepped on.</summary>
public sealed class MoneyProducerVun_Qex : Component, IEntityEnter
{
    /// <summary>Raised with the amount, before it reaches the wallet.</summary>
    public static readonly Signal<BigNumber> OnCollect = new();

    static readonly BigNumber TooLittle = new(0.5);

    public BigNumber generateValue;
    public required Label moneyText;
    public required ParticleSystem collectParticle;
    public IReadOnlyList<AudioClip> collectSounds = [];
    public SingleAnimation? collectAnimation;
    public IReadOnlyList<SingleAnimation> collectAnimations = [];

    readonly FixedCooldownTimer timer = new(1);
    BigNumber currentValue;

    public event Action<BigNumber>? OnUpdateMoney;

    public event Action<MoneyProducerVun_Qex>? OnCollected;

    public bool IsCollectable { get; set; }

    public bool IsActivated { get; private set; }

    public BigNumber CurrentValue
    {
        get => currentValue;
        set
        {
            Init(value);
            OnUpdateMoney?.Invoke(value);
        }
    }

    /// <summary>Sets the money without telling anyone.</summary>
    public void Init(BigNumber amount)
    {
        currentValue = amount;
        moneyText.Text = "$" + amount.RoundString(1);
    }

    public void SetIncome(BigNumber amount) => generateValue = amount;

    public void Activate(bool isActivated)
    {
        moneyText.SceneObject.SetActive(isActivated);
        IsActivated = isActivated;
    }

    public void Clear() => CurrentValue = BigNumber.Zero;

    public void Collect()
    {
        // An amount of 0.5 or less stays on the pad and goes on growing.
        if (CurrentValue <= TooLittle) return;
        OnCollect.Raise(CurrentValue);
        collectAnimation?.Play();
        foreach (var animation in collectAnimations) animation.Play();
        MolEManager.Ins.Vibrator.SoftVibrate();
        AudioManager.Ins?.PlaySFX(collectSounds.RandomElement());
        CurrencyManager_Qex.Required.Get(CurrentValue, quantity: 3);
        collectParticle.Play();
        // Must follow the steps that read CurrentValue, or the wallet would be given zero.
        // Listeners of OnCollected therefore find the pad empty.
        Clear();
        OnCollected?.Invoke(this);
    }

    public void OnEntityEnter(SceneObject entity)
    {
        if (IsCollectable) Collect();
    }

    protected override void OnFrame()
    {
        // BonusMoney is a fraction on top: an income of 10 with a bonus of 0.5 adds 15.
        if (IsActivated && timer.Call()) CurrentValue += generateValue * (1 + DataManagerVun_Qex.Required.BonusMoney);
    }
}
