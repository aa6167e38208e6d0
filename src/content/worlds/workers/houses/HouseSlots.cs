using static ToteTown.Content.Worlds.HouseParts;

namespace ToteTown.Content.Worlds;

/// <summary>
/// The slots of one house, numbered as they are added. A slot faces +Z: its cash pad lies in front, where the worker is also
/// upgraded wherever on the pad the player stands, and the spot for selling lies behind, so that nobody sells by accident.
/// </summary>
sealed class HouseSlots(Color paint)
{
    const string Take = "TAKE";
    const float SeatHeight = 0.22f;
    const float SeenWithin = 45;

    /// <summary>With the avatar's own width this reaches halfway to the next slot, whose buttons therefore stay hidden.</summary>
    const float Reach = 0.9f;

    /// <summary>The buttons of a locked slot reach over the seat itself, on which the player who would open it stands.</summary>
    const float LockReach = Reach + 0.3f;

    static readonly Vector3 InFront = new(0, 0, 1.35f), Behind = new(0, 0, -1.75f), PadPlace = new(0, 0, 2.15f);
    static readonly Vector3 AtTheLock = InFront * 0.7f;

    /// <summary>
    /// A bot's worker is offered over the seat as well as before it, since a player who would take it walks up to it, or onto
    /// its seat, rather than to the pad.
    /// </summary>
    static readonly Vector3 AtTheWorker = InFront / 3;

    static readonly Mesh Pad = Mesh.Build(mesh => mesh
        .RoundedBox(Palette.Buy, 1.9f, 0.14f, 1.5f, 0.06f).At(0, 0.05f, 0)
        .Quad(Palette.Buy.Lighter(0.35f), 1.55f, 1.15f).At(0, 0.125f, 0).Group(Coin).Scaled(1.1f).At(0, 0.125f, 0));

    static readonly Mesh SellSpot = Mesh.Build(mesh => mesh.Cone(Palette.Danger, 0.62f, 0.1f, 0.56f, sides: 12));

    static readonly Mesh Lock = Mesh.Build(Padlock);

    readonly Mesh seat = Mesh.Build(mesh => mesh
        .Lathe(paint, [new(1.08f, 0), new(1, SeatHeight), new(0.8f, SeatHeight)], sides: 14)
        .Lathe(Color.White, [new(0.8f, SeatHeight), new(0, SeatHeight)], sides: 14));

    int count;

    /// <param name="prices">For the last slots of the row, which start locked.</param>
    public List<WorkerSlotSaverVun_Qex> AddRow(SceneObject floor, IEnumerable<Spot> spots, IReadOnlyList<BigNumber> prices)
    {
        int open = spots.Count() - prices.Count;
        return [.. spots.Select((spot, i) => Add(spot.AddTo(floor, $"Slot {++count}"), i < open ? null : prices[i - open]))];
    }

    static WorkerSlotVun_Qex AddSlot(SceneObject root)
    {
        var place = root.AddChild("Worker", Vector3.Up * SeatHeight);
        var own = root.AddChild("The player's own");
        var sellSpot = own.AddChild("Sell spot", Behind);
        sellSpot.Add(new MeshRenderer { Mesh = SellSpot, CastsShadow = false, MaxDistance = SeenWithin });
        sellSpot.FloorSign(height: 0.07f).Text("SELL", 40);

        var slot = root.Add(new WorkerSlotVun_Qex
        {
            characterSlot = place.Transform,
            moneyProducer = AddPad(root),
            upgradeButton = root.UpgradeButton(PadPlace, Reach),
            sellButton = root.SellButton(Behind, Reach),
            stealButton = root.AdButton(Take, "steal_worker", AtTheWorker, Reach),
            skipWaitButton = root.WorldButton("SKIP WAIT", Icons.Video, InFront, Reach, Palette.WatchAd),
            randomButton = root.WorldButton("SPIN", Icons.Dice, InFront, Reach, Skin.Royal),
            upgradeEffect = root.Spawner(Effects.LevelUp, Vector3.Up * 0.5f),
            upgradeAnim = place.Add<SpringAnimation>(),
            sellSound = Sfx.Sell,
            upgradeSound = Sfx.Upgrade,
            playerToggler = root.Switching(whenOpen: [own]),
            spinner = root.Add(new LuckySpinnerVun_Qex
            {
                workerParent = place.Transform,
                hatchAnim = place.Add(new HatchEggAnim_Qex { spinSound = Sfx.EggWobble }),
                spinSound = Sfx.Spin,
                finishSound = Sfx.Win,
                startEffect = root.Spawner(Effects.Poof, Vector3.Up),
                completeEffect = root.Spawner(Effects.Confetti, Vector3.Up),
            }),
        });
        own.Add(new ShownWhile { shown = sellSpot, condition = () => slot.sellButton.Interactable });
        root.Add(new SeatManners { slot = slot, caption = Take });

        // Rows of big hats and wings would otherwise hide the player who walks among them.
        place.Add(new SeeThrough { ghostOf = () => slot.worker?.graphic.Model?.SceneObject });
        slot.OnWelcome += () => root.Cheer(Effects.Sparkle, Sfx.Deliver);
        slot.sellButton.OnClickEvent += slot.spinner.startEffect.Play;
        return slot;
    }

    static MoneyProducerVun_Qex AddPad(SceneObject root)
    {
        var zone = root.Zone(PadPlace, new(1.6f, 1, 1.3f));
        var plate = zone.AddChild("Cash pad");
        plate.Add(new MeshRenderer { Mesh = Pad, CastsShadow = false, MaxDistance = SeenWithin });
        const int AmountSize = 44;
        var sign = zone.Sign(Vector3.Up * 0.55f, width: 190).Legible(AmountSize);
        sign.MaxDistance = 19;
        var producer = zone.Add(new MoneyProducerVun_Qex
        {
            moneyText = sign.Text("", AmountSize).Tinted(Palette.Money),
            collectParticle = zone.Add(new ParticleSystem { Effect = Particles.Coins }),
            collectSounds = Sfx.Coins,
            collectAnimation = plate.Add<SpringAnimation>(),
        });

        // Only where there is something to collect: before a half-empty house, a row of pads alike reads as pads that pay nothing.
        zone.Add(new ShownWhile { shown = plate, condition = () => producer.IsActivated || producer.CurrentValue > BigNumber.Zero });
        return producer;
    }

    WorkerSlotSaverVun_Qex Add(SceneObject root, BigNumber? price)
    {
        root.Add(new MeshRenderer { Mesh = seat, IsStatic = true, CastsShadow = false });
        var slot = AddSlot(root);
        var locked = root.AddChild("Lock");
        locked.AddChild("Padlock", Vector3.Up * SeatHeight).Add(new MeshRenderer { Mesh = Lock });
        var saver = root.Add(new WorkerSlotSaverVun_Qex
        {
            ID = $"{count}",
            defaultLock = price is not null,
            UnlockPrice = price ?? BigNumber.Zero,
            slot = slot,
            producer = slot.moneyProducer,
            lockGroup = locked,
            buyUnlockButton = locked.BuyButton("NEW SLOT", Icons.Unlock, AtTheLock, LockReach),
            unlockButton = locked.WorldButton("FREE SLOT", Icons.Video, AtTheLock, LockReach, Palette.WatchAd),
        });
        saver.OnUnlock += () => root.Cheer(Effects.Sparkle, Sfx.Unlock);
        return saver;
    }
}
