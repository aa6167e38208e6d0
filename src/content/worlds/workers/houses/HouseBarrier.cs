using static ToteTown.Content.Worlds.HouseParts;
using static ToteTown.Content.Worlds.HousePlan;

namespace ToteTown.Content.Worlds;

/// <summary>
/// The beams across the player's gate, and what switches them. They are not solid: no bot ever comes in, so they could only
/// shut out the owner, and for as long as an hour.
/// </summary>
static class HouseBarrier
{
    const int Beams = 11;
    const float BeamHeight = GateHeight - 0.4f;

    public static void Build(SceneObject own)
    {
        float spacing = 2 * HalfGate / (Beams + 1);
        // They close behind a player who has just stepped on the pad, between the camera and the player.
        var beams = own.Piece("Barrier", new(0, 0, Front)).ShowingUnlessInTheWay(mesh => mesh
            .Cone(Palette.Danger, 0.07f, BeamHeight, 0.07f, sides: 5).At(spacing - HalfGate, BeamHeight / 2, 0)
            .Glowing().SeenFromAfar().Repeated(Beams, spacing, 0, 0)
            .Group(Padlock).Scaled(1.2f).At(0, 1.9f, 0));
        // A stop would make a notch with the fence and the tower that it stands so near, and catch a runner, so it has none.
        var keyPost = own.Piece("Key post", Unlock).Showing(Post(Palette.Buy), moves: true);
        keyPost.Sign(Vector3.Up * 1.7f).Icon(Icons.Unlock, 70);

        var gate = own.AddChild("Locker");
        var locker = gate.Add(new HouseLockerVun_Qex
        {
            toggler = gate.Switching(whenOpen: [beams, keyPost]),
            unlockButton = keyPost.AdButton("UNLOCK", radius: 1.2f),
        });
        AddLockPad(own, locker);
        AddTimePost(own, locker);
    }

    static void AddLockPad(SceneObject own, HouseLockerVun_Qex locker)
    {
        var pad = own.Zone(LockPad, new(0.8f, 1, 0.8f)).Showing(mesh => mesh.Cone(Skin.Royal, 1.05f, 0.1f, 0.95f, sides: 16));
        pad.Name = "Lock pad";
        pad.FloorSign(height: 0.07f).Icon(Icons.Lock, 125);
        var countdown = pad.Sign(Vector3.Up * 2.9f);
        // As high as the countdown that takes its place, over the head and out of the sight line of a player on the pad.
        var caption = Caption(pad, Icons.Lock, "LOCK THE GATE", height: 2.9f);
        pad.Add(new LockerGroupVun_Qex
        {
            locker = locker,
            lockSound = Sfx.Lock,
            timeText = countdown.Text("", 36),
            toggler = pad.Switching(whenOpen: [countdown.SceneObject], whenClosed: [caption.SceneObject]),
        });
    }

    static void AddTimePost(SceneObject own, HouseLockerVun_Qex locker)
    {
        // It stands clear of the gate, so it stops a walker or a rider as any post does, and its button's reach goes round it.
        var post = own.Piece("Add time", AddTime, layer: Layers.Barrier).FillingRound(0.5f, 1.28f)
            .Showing(Post(Palette.WatchAd));
        var sign = Caption(post, Icons.Video, "STAY LOCKED", height: 1.9f);
        post.Add(new AddBarrierTimeVun_Qex
        {
            locker = locker,
            timeText = sign.Text("", 30).At(0, -34).Tinted(Palette.Money),
            addTimeButton = post.AddTimeButton(minutes: 0, radius: 0.9f),
        });
    }
}
