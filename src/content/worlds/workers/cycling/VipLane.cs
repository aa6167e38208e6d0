/*
 * Builds a lane in its own coordinates, with the entrance at the origin and the far end at z =
 * length. Fences and arches hang from the lane itself, while both end barriers, the painted bay
 * and its notice hang from one Barriers object. Gate passes that object to VipZone_Qex as its lock
 * group, so whatever should share the barriers' fate belongs under it. The zone lies before the
 * entrance, where a rider can reach it with the barriers shut.
 */
namespace ToteTown.Content.Worlds;

/// <summary>A fenced cycle way past a region's dangers, with a moving strip in each direction. A video opens it.</summary>
public static class VipLane
{
    const float Width = 6.4f;
    const float PostSpacing = 7;

    /// <summary>The camera passes under it.</summary>
    const float BoardHeight = 5.9f;

    /// <summary>Of the unseen walls, which the best double jump does not clear.</summary>
    const float WallHeight = 18;

    const float StripSpeed = 12;
    /// <summary>
    /// A speed, which PlayerBike.PushFor turns into the force that VipZone_Qex takes.
    /// </summary>
    const float EjectSpeed = 20;

    static readonly Material Glass = new() { Color = Palette.Money.WithAlpha(0.3f), Glow = 0.5f };

    /// <param name="at">The middle of its entrance, from which it runs along +Z.</param>
    public static VipZone_Qex AddVipLane(this SceneObject parent, string id, Vector3 at, float length)
    {
        var lane = parent.Piece("VIP lane", at);
        Fences(lane, length);
        // An arch has its title on its +Z face only, so this one is turned about to be read from
        // outside the entrance.
        Arch(lane.Piece("Arch", Vector3.Zero, yaw: 180));
        Arch(lane.Piece("Arch", Vector3.Forward * length));
        var barriers = lane.AddChild("Barriers");
        Barrier(barriers.Piece("Entrance", Vector3.Zero, layer: Layers.Barrier));
        Barrier(barriers.Piece("Exit", Vector3.Forward * length, layer: Layers.Barrier));

        // Each strip is 2.9 wide and centred 1.6 from the middle, so it runs from x 0.15 to the
        // kerb's inner face at 3.05. It stops one unit short of either end.
        lane.BikeStrip(new(Width / 4, 0, length / 2), Width / 2 - 0.3f, length - 2, StripSpeed);
        lane.BikeStrip(new(-Width / 4, 0, length / 2), Width / 2 - 0.3f, length - 2, StripSpeed, yaw: 180);
        return Gate(lane, id, barriers);
    }

    static void Fences(SceneObject lane, float length)
    {
        const float PostHeight = 2.2f;
        // A length of 69 gives 10 spans of 6.9, and one post more than that puts a post at both
        // ends. The length must be over 3.5, or there is no span to divide by.
        int spans = (int)MathF.Round(length / PostSpacing);
        lane.Showing(mesh => mesh
            .Box(Skin.Royal, Width, 0.06f, length).At(0, 0.03f, length / 2)
            .Box(Skin.Royal, 0.3f, 0.8f, length).At(Width / 2, 0.4f, length / 2).Mirrored()
            .Box(Palette.Money, 0.14f, 0.14f, length).At(Width / 2, 1.5f, length / 2).SeenFromAfar().Mirrored()
            .Group(post => post
                .Cone(Palette.Money, 0.2f, PostHeight, 0.14f, sides: 6).At(0, PostHeight / 2, 0)
                .Ball(Color.White, 0.3f).Smoothed(0.6f).At(0, PostHeight, 0).Glowing())
            .At(Width / 2, 0, 0).SeenFromAfar().Mirrored().Repeated(spans + 1, 0, 0, length / spans));
        foreach (float side in (float[])[-Width / 2, Width / 2])
            lane.Piece("Fence", new(side, 0, length / 2), layer: Layers.Barrier).Filling(new(0.3f, WallHeight, length));
    }

    static void Arch(SceneObject arch)
    {
        arch.Showing(mesh => mesh.Cylinder(Palette.Money, 0.24f, BoardHeight).At(Width / 2, BoardHeight / 2, 0).Mirrored());
        var board = arch.AddChild("Board", Vector3.Up * BoardHeight).ShowingOverhead(mesh => mesh
            .RoundedBox(Palette.Money, Width + 0.6f, 1.5f, 0.4f)
            .RoundedBox(Skin.Royal, Width, 1.15f, 0.56f));
        // At 0.32 the letters stand just before the inner panel, whose face is at 0.28.
        var title = board.Lettering(new(0, 0, 0.32f), 580, 110).Row();
        title.Icon(Icons.Crown, 96);
        title.Text("VIP LANE", 90).Snug();
    }

    /// <summary>
    /// Solid to the full wall height, though the glass is drawn only as high as the board; the two
    /// bars are at 0.6 and 1.4.
    /// </summary>
    static void Barrier(SceneObject barrier) => barrier.Filling(new(Width, WallHeight, 0.3f))
        .Showing(mesh => mesh.Box(Color.White, Width, BoardHeight, 0.05f).At(0, BoardHeight / 2, 0), Glass, moves: true)
        .Showing(mesh => mesh.RoundedBox(Palette.Danger, Width, 0.3f, 0.25f).At(0, 0.6f, 0).Repeated(2, 0, 0.8f, 0), moves: true);

    static VipZone_Qex Gate(SceneObject lane, string id, SceneObject barriers)
    {
        const float BayDepth = 4;
        // Centred at z -2, the bay runs from -4 up to the entrance.
        var bay = new Vector3(0, 0, -BayDepth / 2);
        barriers.Piece("Bay", bay).Showing(mesh => mesh
            .RoundedBox(Palette.Money, Width, 0.08f, BayDepth)
            .RoundedBox(Skin.Royal, Width - 0.6f, 0.12f, BayDepth - 0.6f), moves: true);
        var notice = barriers.Piece("Notice", new(0, 4.2f, -0.2f), yaw: 180).Lettering(Vector3.Zero, 580, 100, reach: 35).Row();
        notice.Icon(Icons.Video, 80);
        notice.Text("Stop here on a bike", 52).Snug();

        var gauge = lane.Sign(bay + Vector3.Up * 3, 110, 110);
        // The fill lies on a quiet disc of the same size, which shows wherever the fill has not
        // come round.
        var fill = gauge.Icon(Skin.Disc(Skin.Quiet), 110).Icon(Skin.Disc(Palette.Buy), 110);
        fill.FillMethod = FillMethod.Radial;
        gauge.Icon(Icons.Video, 70);

        // The way out is turned 180 degrees, so it points along -Z, away from the entrance
        // barrier.
        return lane.Zone(bay, new(Width, 2, BayDepth)).Add(new VipZone_Qex
        {
            id = id,
            dir = lane.Piece("Way out", bay, yaw: 180).Transform,
            force = PlayerBike.PushFor(EjectSpeed),
            timeDo = 1.2f,
            fillImage = fill,
            fillGroup = gauge.Transform,
            lockGroup = barriers,
        });
    }
}
