using static ToteTown.Content.Worlds.HouseParts;
using static ToteTown.Content.Worlds.HousePlan;

namespace ToteTown.Content.Worlds;

/// <summary>A worker house. Every house is built alike, and shows what only the player may use once it is theirs.</summary>
static class House
{
    const string UpperFloorId = "workers_upper";

    static readonly Mesh Board = Mesh.Build(mesh => mesh
        .RoundedBox(Color.White, 5.4f, 1.1f, 0.24f, 0.11f).RoundedBox(Palette.Ink.Lighter(0.12f), 5.15f, 0.88f, 0.3f, 0.1f));

    public static WorkerHouseVun_Qex Build(SceneObject world, Spot plot, string owner, Color paint)
    {
        var root = plot.AddTo(world, $"House of {owner}");
        var own = root.AddChild("The player's own");
        var shell = new HouseShell(paint);
        shell.AddCourt(root);
        shell.AddCottage(root);
        var terrace = shell.AddTerrace(own);

        var seats = new HouseSlots(paint);
        var ground = seats.AddRow(root.AddChild("Slots", Vector3.Up * Floor), GroundSeats, WorkerEconomy.SlotPrices);
        var upper = seats.AddRow(terrace, UpperSeats, [.. UpperSeats.Select(_ => WorkerEconomy.UpperFloorPrice)]);
        var lintel = shell.AddLintel(root);
        var (board, banners) = (AddNameBoard(lintel), AddBanners(lintel));
        var house = root.Add(new WorkerHouseVun_Qex
        {
            savers = [.. ground, .. upper],
            slots = [.. ground.Concat(upper).Select(saver => saver.slot)],
            toggler = root.Switching(whenOpen: [own, banners]),
            nameText = board.Text("", 68),
            botName = $"{owner}'S HOUSE",
            notifyTimer = new(2.5f),
            StartPoint = root.AddChild("Start", Start).Transform,
        });
        var notice = board.Text("FOR RENT", 60).Tinted(Paints.Silver);
        board.With(new ShownWhile { shown = notice.SceneObject, condition = () => house.type == HouseType.Empty });

        var inside = own.Zone(new(0, 0, (Front + Back) / 2), new(2 * HalfWidth - 2, 3 * Storey, Front - Back - 2));
        inside.Add(new StealTriggerVun_Qex { workerHouse = house });
        inside.Add<HomeZone>();
        AddFloorForSale(own, terrace, shell.AddRoof(root), upper);
        AddCollectAll(own, house);
        HouseBarrier.Build(own);
        return house;
    }

    /// <summary>It swivels on top of the gate, so that it is read from the square and from the court alike.</summary>
    static WorldCanvas AddNameBoard(SceneObject lintel)
    {
        var board = lintel.AddChild("Name board", Vector3.Up * 0.56f);
        board.Add(new MeshRenderer { Mesh = Board });
        board.Add(new SeeThrough { clearOfHud = true, flat = true });
        board.Add(new FollowCameraObjectVun_Qex { onlyY = true });
        return board.Sign(new(0, 0, -0.25f), width: 490).Fixed(reach: 110);
    }

    static SceneObject AddBanners(SceneObject lintel)
    {
        var banners = lintel.AddChild("Banners");
        var beacon = banners.Sign(Vector3.Up * 2.9f);
        (beacon.MinDistance, beacon.MaxDistance) = (22, 220);
        beacon.Icon(Icons.Home, 280).With(new Fidget { throb = 0.06f });
        return banners.Showing(mesh =>
        {
            for (int i = 0; i < 9; i++)
            {
                mesh.Prism(Particles.Festive[i % Particles.Festive.Count], 0.04f, [new(-0.33f, 0), new(0, -0.55f), new(0.33f, 0)])
                    .At((i - 4) * 0.76f, -0.4f, 0).Glowing(0.4f).SeenFromAfar();
            }
        }, moves: true);
    }

    static void AddFloorForSale(SceneObject own, SceneObject terrace, SceneObject roof, List<WorkerSlotSaverVun_Qex> slots)
    {
        var offer = own.Piece("Floor for sale", BuyFloor).Showing(mesh => mesh.Cone(Palette.Buy, 1.15f, 0.1f, 1.05f, sides: 16));
        // The stairs of the post's caption, so that the two are read as one offer.
        offer.FloorSign(height: 0.07f).Icon(Icons.Stairs, 120);
        // High over a flat pad, a caption floated free over the court; on a post by the foot of the stairs it names the pad,
        // and then the flight that it brings, where the way up begins.
        var post = own.Piece("Upper floor post", FloorPost, layer: Layers.Barrier).FillingRound(0.5f, 1.28f)
            .Showing(Post(Palette.Buy));
        Caption(post, Icons.Stairs, "UPPER FLOOR", height: 1.9f);
        var button = offer.BuyButton("UPPER FLOOR", Icons.Stairs, radius: 0.9f);
        own.Add(new HouseFloor_Qex
        {
            id = UpperFloorId,
            unlockPrice = WorkerEconomy.UpperFloorPrice,
            buyButton = button,
            toggler = own.Switching(whenOpen: [terrace], whenClosed: [roof, offer]),
            defaultUnlockSlots = slots,
        });
        button.OnBuySuccess += own.Spawner(Effects.Confetti, new(0, Storey / 2, Facade / 2)).Play;
        button.OnBuySuccess += () => AudioManager.Ins?.PlaySFX(Sfx.Win);
    }

    static void AddCollectAll(SceneObject own, WorkerHouseVun_Qex house)
    {
        var chest = own.Piece("Collect all", CollectAll, layer: Layers.Barrier).Filling(new(1.8f, 1.1f, 1.2f));
        // It stands in the court, where a camera behind a player beyond it would see only the chest.
        chest.ShowingUnlessInTheWay(mesh => mesh
            .RoundedBox(Palette.WatchAd, 1.8f, 0.95f, 1.2f, 0.12f).At(0, 0.48f, 0)
            .RoundedBox(Palette.WatchAd, 1.8f, 1.1f, 0.3f, 0.12f).Turned(-15, 0, 0).At(0, 1.4f, -0.68f)
            .Box(Palette.Money, 0.2f, 0.97f, 1.24f).At(0.6f, 0.48f, 0).Mirrored()
            .Dome(Palette.Money, 1).Scaled(0.78f, 0.42f, 0.5f).At(0, 0.93f, 0).Glowing(0.4f)
            .Group(Coin).Scaled(0.7f).Turned(90, 0, 0).At(0, 0.55f, 0.6f));
        var sign = chest.Sign(Vector3.Up * 2.3f, width: 260);
        sign.MaxDistance = 20;
        sign.Text("ON ALL PADS", 28).At(0, 42);
        chest.Add(new CollectAllGroup_Qex
        {
            house = house,
            multiplier = 2,
            totalMoneyText = sign.Text("", 46).Tinted(Palette.Money),
            // A player comes up to it from any side, as from the stairs or the seats beside it, and not only from the gate.
            button = chest.TextButton("ALL PADS", Icons.Video, new(0, 0, 0.4f), radius: 1.7f, Palette.WatchAd),
        });
    }
}
