/*
 * Builds the yards at the spots in VillagePlan, and the point where the player gets more pens.
 * Each yard is laid out in its own frame, with the gate at +Z and the cottage at -Z, so one layout
 * serves whichever way a spot faces. Grounds makes the scenery, then Yard hangs the sign and the
 * trigger under one child and hands them to the AnimalHouse_Qex that runs the yard. The first spot
 * is the player's, and that choice sets the floor, the slots and the room for pets.
 */
namespace ToteTown.Content.Worlds;

/// <summary>The five fenced yards, each before a cottage in the shape of an egg.</summary>
static class Yards
{
    const float GateWidth = VillagePlan.YardGateWidth;

    static readonly Color[] Paintwork = [Paints.Gold, Paints.Pink, Paints.Azure, Paints.Lilac, Paints.Teal];
    /// <summary>
    /// X is half the width and Y half the depth, along Z. It must stay above NameBoard: static
    /// fields are set in the order of the text, and NameBoard would otherwise read a depth of zero.
    /// </summary>
    static readonly Vector2 Half = VillagePlan.YardSize / 2;

    /// <summary>On the roof, above the signs of eggs and pets.</summary>
    static readonly Vector3 NameBoard = new(0, 5.6f, -Half.Y + 1.1f);

    public static void Build(SceneObject world)
    {
        // The index picks the paint as well as the owner, so a yard beyond the last colour would
        // throw.
        foreach (var (i, spot) in VillagePlan.Yards.Index()) Yard(spot.AddTo(world, "Yard"), Paintwork[i], isPlayers: i == 0);
        PenPoint(VillagePlan.PenPoint.AddTo(world, "Pen point"));
    }

    static void Yard(SceneObject yard, Color paint, bool isPlayers)
    {
        Grounds(new Landscape(yard), paint, isPlayers ? Terrain.Straw : Terrain.Clover);

        // The sign and the steal trigger both hang under this child, so its one toggler switches
        // them together.
        var ownersOnly = yard.AddChild("Owner's");
        var sign = RoofSign(ownersOnly);
        // The steal trigger is 2 less than the yard each way, which keeps it one unit inside the
        // fence all round.
        var house = yard.Add(new AnimalHouse_Qex
        {
            canBePlayerHouse = isPlayers,
            toggler = yard.Add(new TogglerGroup { toggles = [ownersOnly.Add(new ActiveToggler { activeOnOpen = true })] }),
            nameText = sign.Text("", 76).Sized(480, 86).At(0, 36),
            incomeText = sign.Text("", 62).Sized(480, 70).At(0, -40).Tinted(Palette.Money),
            stealTrigger = ownersOnly.Zone(Vector3.Zero, new(2 * Half.X - 2, 12, 2 * Half.Y - 2)).Add<PlayerTrigger_Qex>(),
            squareZone = Run(yard, isPlayers),
            StartPoint = yard.AddChild("Start", new(0, 0, 5)).Transform,
            incubatorTemplate = Incubator.Template,
            slotTemplate = isPlayers ? Pen.Players : Pen.Bots,
            eggTest = EggTable.All.Datas,
        });
        if (isPlayers) yard.Add(new Homecoming { house = house });
    }

    /// <summary>The player's keeps clear of the pen and luck points. A bot's pets spread over the whole yard.</summary>
    static SquareZoneVun_Qex Run(SceneObject yard, bool isPlayers) => yard.AddChild("Run", new(0, 0, isPlayers ? -1.2f : 0.6f))
        .Add(new SquareZoneVun_Qex { rangeX = 14.5f, rangeZ = isPlayers ? 8 : 11.6f });

    /// <summary>
    /// Its back is seen only through the cottage, by a camera that it would blind. From close by, its words are under the HUD,
    /// and it fades with them rather than stand there blank.
    /// </summary>
    static WorldCanvas RoofSign(SceneObject yard)
    {
        var board = Props.NameBoard.AddTo(yard, NameBoard, isStatic: false);
        board.Add(new SeeThrough { clearOfHud = true, flat = true });
        // Sits on the parent, not on the board, so that the check does not hang on the very object
        // it hides.
        yard.Add(new ShownWhile { shown = board, condition = IsSeenFromTheFront });
        return board.Lettering(Vector3.Forward * 0.2f, 480, 170, reach: 80);

        // In the board's own frame the lettered side looks along +Z, so a positive Z means that
        // the camera is before it. With no main camera the board stays hidden.
        bool IsSeenFromTheFront() =>
            Camera.Main is { } camera && board.Transform.InverseTransformPoint(camera.Transform.Position).Z > 0;
    }

    static void Grounds(Landscape land, Color paint, Terrain floor)
    {
        var (fence, post) = (Props.PaintedFence(paint), Props.EggPost(paint));
        land.Path(floor, new(-Half, 2 * Half))
            .Path(Terrain.Path, new(-GateWidth / 2 + 1, Half.Y, GateWidth - 2, 4.5f))
            .Place(Props.EggCottage(paint), new(0, 0, -Half.Y - 2))
            .Place(Props.Trough, new(-6, 0, -7)).Place(Props.HayBale, new(7.2f, 0, -6.8f), 20);
        foreach (int side in (int[])[-1, 1])
        {
            // Each side's fence runs from the gatepost to the front corner, then to the back
            // corner, then in to X = 2 or -2. The two sides together leave the gateway open in
            // front and a gap of 4 behind, where the cottage stands.
            Vector3 gatepost = new(side * GateWidth / 2, 0, Half.Y), front = new(side * Half.X, 0, Half.Y);
            Vector3 back = front with { Z = -Half.Y }, wall = back with { X = side * 2 };
            land.Fence(gatepost, front, fence).Fence(front, back, fence).Fence(back, wall, fence)
                .Place(post, gatepost)
                .Row(Props.Tulips, gatepost + new Vector3(side * 1.2f, 0, 0.8f), front + new Vector3(-side, 0, 0.8f), 3)
                .Row(Props.Sunflower, back + new Vector3(-side * 4.5f, 0, -0.8f), back + new Vector3(-side, 0, -0.8f), 3);
            // Takes its trunk from the post and its height from the fence's mesh, so a change to
            // either prop changes this barrier too.
            land.Root.Piece("Gatepost", gatepost, layer: Layers.Barrier).Shouldering(post.Trunk, fence.Mesh.Bounds.Size.Y, side);
        }
    }

    static void PenPoint(SceneObject point)
    {
        new Landscape(point).Circle(Terrain.Planks, Vector3.Zero, 2).Place(Props.Kennel, new(0, 0, -1));
        var sign = point.Sign(new(0, 2.8f, -1), 300, 120);
        sign.Text("PENS", 56).Sized(300, 62).At(0, 30);
        var pens = point.Add(new AddSlotPoint_Qex
        {
            countText = sign.Figure(Icons.Paw, 48, y: -30),
            buyButton = point.BuyButton("NEW PEN", Icons.Fence, radius: 2.2f),
            watchButton = point.AdButton("FREE PEN", radius: 2.2f),
        });
        // The handler ignores the value, so it cheers whenever the event is raised, whichever
        // button led to it.
        AnimalHouseStorage_Qex.OnChangeMaxSlot.Listen(pens, _ => point.Cheer(Effects.LevelUp, Sfx.Upgrade));
    }
}
