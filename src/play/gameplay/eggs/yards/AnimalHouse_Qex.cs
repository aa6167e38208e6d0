/*
 * Fills a yard with pens and, in the player's, incubators, according to the owner that Assign
 * sets. The player's yard mirrors the storage: it loads the saved eggs and equipped pets once,
 * then follows the storage's signals to add, remove or rebuild pens. Bot pets are made on the spot
 * and never stored. The list of pens is also what income is summed from, so a pen outside it earns
 * nothing. Each yard listens to the signals, and the handlers that touch pens first check whose
 * yard it is.
 */
namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>A yard. The player's takes eggs, keeps the equipped pets and pays their income; a bot's shows five pets.</summary>
public sealed partial class AnimalHouse_Qex : Component
{
    const int BotPets = 5;

    /// <summary>Open for the player's yard.</summary>
    public required TogglerGroup toggler;

    public required Label nameText;
    public required Label incomeText;
    public required ITemplate<AnimalSlot_Qex> slotTemplate;

    /// <summary>Where eggs are laid and pets wander.</summary>
    public required SquareZoneVun_Qex squareZone;

    public bool canBePlayerHouse;
    public required Transform StartPoint;

    readonly FixedCooldownTimer getMoneyTimer = new(1);
    float moneyMultiplier = 1;

    public HouseType type { get; private set; }

    /// <summary>The pens.</summary>
    public List<AnimalSlot_Qex> animals { get; } = [];

    static AnimalHouseStorage_Qex Storage => AnimalHouseStorage_Qex.Required;

    static StealEggManager_Qex Registry => StealEggManager_Qex.Required;

    bool IsPlayers => type == HouseType.Player;

    public void Empty() => Assign(HouseType.Empty, "");

    public void SetName(string name) => nameText.Text = name;

    public void InitPlayerHouse()
    {
        Assign(HouseType.Player, "YOUR HOUSE");
        LoadPlayerDatas();
    }

    public IEnumerator<Wait> IEInitBotHouse(IReadOnlyList<AnimalData_Qex> kinds)
    {
        // Assign writes the name too, so the present text is passed back to keep what SetName has
        // put there.
        Assign(HouseType.Bot, nameText.Text);
        for (int i = 0; i < BotPets; i++)
        {
            var pet = new AnimalSaveData();
            pet.Init(kinds[kinds.RandomIndex()]);
            (pet.Quality, pet.Size) = (Registry.World.GetRandomQuality(), Rng.Range(2, 4));
            SpawnAnimal(pet, squareZone.RandPosition(), ownByPlayer: false, addToList: true);
        }
        yield return Wait.Frame;
    }

    public void LoadPlayerDatas()
    {
        incubators.Recycle();
        // SpawnEgg only shows a record. AddEgg would store it a second time and change the list
        // during this loop.
        foreach (var egg in Storage.eggs.Datas) SpawnEgg(egg.Kind, egg);
        RefreshAnimals();
    }

    /// <summary>
    /// Builds a pen for a record whose kind is already linked. With addToList false, the pen earns
    /// nothing and is not found by RemovePet or RefreshAnimals, so the caller must recycle it, as
    /// BringForth does after a glimpse.
    /// </summary>
    public AnimalSlot_Qex SpawnAnimal(AnimalSaveData record, Vector3 position, bool ownByPlayer, bool addToList)
    {
        var pen = PoolObjects.Ins.Spawn(slotTemplate, Transform);
        pen.movement.square = squareZone;
        pen.movement.SetPosition(position);
        // The pawn must exist before SetSaveData, which gives it the record's size.
        pen.InitWorker(record.Kind, record.Quality);
        pen.SetSaveData(record);
        if (addToList) animals.Add(pen);
        pen.SetPlayerOwn(ownByPlayer);
        return pen;
    }

    public void RefreshAnimals()
    {
        if (!IsPlayers) return;
        animals.Recycle();
        foreach (var pet in Storage.equipingAnimals) ShowPet(pet);
    }

    public void OnRebirth(int index)
    {
        // Without a row for the index, the earlier multiplier stays in force.
        if (Registry.RebirthData.Rebirths.GetElementClamp(index) is { } row) moneyMultiplier = row.MoneyMult;
    }

    protected override void OnStart()
    {
        stealTrigger.OnStayEvent = OnPlayerStay;
        AnimalHouseStorage_Qex.OnEquipAnimal.Listen(this, ShowPet);
        AnimalHouseStorage_Qex.OnUnequipAnimal.Listen(this, RemovePet);
        AnimalHouseStorage_Qex.OnEquipBest.Listen(this, RefreshAnimals);
        RebirthData_Pim.OnChangeRebirth.Listen(this, OnRebirth);
        // Rebirths from before this yard started raise no signal for it, so the present index is
        // applied by hand.
        OnRebirth(RebirthData_Pim.RebirthIndex);
    }

    protected override void OnFrame()
    {
        if (!IsPlayers) return;
        if (getMoneyTimer.Call()) PayIncome();
        if (Keyboard.WasPressed(Key.K) && eggTest.RandomElement() is { } kind) AddEgg(kind, Rng.Range(3, 10));
    }

    void Assign(HouseType owner, string name)
    {
        SetName(name);
        type = owner;
        toggler.SetState(IsPlayers);
    }

    void PayIncome()
    {
        // Pens earning 10 and 25 under a multiplier of 2 pay 70 at each call, and the label shows
        // the same 70.
        var total = animals.SumBy(pen => pen.Income) * moneyMultiplier;
        CurrencyManager_Qex.Required.Get(total, quantity: 0);
        incomeText.Text = $"${total}/s";
    }

    void ShowPet(AnimalSaveData pet)
    {
        // BringForth lists a hatched pet's pen before it equips the pet, so this check by ID keeps
        // an equip signal from adding a second pen.
        if (!IsPlayers || animals.Exists(pen => pen.SaveData.HasSameID(pet))) return;
        SpawnAnimal(pet, squareZone.RandPosition(), ownByPlayer: true, addToList: true);
    }

    void RemovePet(AnimalSaveData pet)
    {
        if (IsPlayers) animals.Remove(pen => pen.SaveData.HasSameID(pet))?.Recycle();
    }
}
