/*
 * Leads the player into the road's dangers one after another and checks what each does: throw,
 * carry, slip or kill. Visit trains the player for a region, travels to one of its stops and faces
 * forward, so most approaches are a run along z. Dangers that only strike wait until the player is
 * free again; deadly ones end in Die, which sees the player wake at home, so the next Visit starts
 * from there.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>Walks into every danger of the road in turn, having refused the shield.</summary>
sealed class DangersChapter : Chapter
{
    protected override void Play(Playthrough play)
    {
        play.Start();
        Wave(play);
        Chaser(play);
        Bumpers(play);
        Glass(play);
        Tornado(play);
        Spikes(play);
        Lava(play);
    }

    static void Wave(Playthrough play)
    {
        var worker = play.SpotWorker();
        // Brings a worker along so that the wave has something to knock out of the player's hands.
        play.PickUp(worker).Expect(play.TravelTo(Beach.Region.Origin));
        var spot = Beach.Region.Origin + new Vector3(-3, 0, 26);
        // While there is no wave the comparison with null is false, so both waits simply go on.
        // The shield offer that follows blocks input and must be refused before the blow lands;
        // the player then ends up over 3 units along x from the spot, with the worker dropped.
        play.WaitUntil(() => Scene.Find<Wave_Qex>()?.Transform.Position.X > 6).RunThrough(spot).Face(spot + new Vector3(-1, 0, 1))
            .WaitUntil(() => Scene.Find<Wave_Qex>()?.Transform.Position.X is > -12 and < -3).Screenshot("wave")
            .WaitUntil(() => WorldInput.IsBlocked).Press(Scene.Find<GiftGUIWov_Qex>()!.noThanksButton)
            .WaitUntil(() => play.Player.movement.IsStunning)
            .Expect(play.Feet.X > spot.X + 3 && play.Carried.Count == 0 && !worker.BeCollected)
            .WaitUntil(() => !play.IsStruck);
    }

    static void Chaser(Playthrough play)
    {
        var grass = Visit(play, Orchard.Region, stop: 1);
        // Sets off only when the guards are at rest, and at the end waits for them to settle
        // again. The throw must land within 2.5 units of the grass along z.
        play.WaitUntil(GuardsAreAtTheirPosts).RunThrough(grass + Vector3.Forward * 8).Screenshot("chaser")
            .WaitUntil(() => play.Player.movement.IsStunning, timeout: 4)
            .Expect(Math.Abs(play.Feet.Z - grass.Z) < 2.5f, "to be thrown onto the grass")
            .WaitUntil(() => !play.IsStruck && GuardsAreAtTheirPosts(), timeout: 5);

        // Only asks whether each guard is standing still; its position is not looked at. With no
        // guards in the scene this is true.
        static bool GuardsAreAtTheirPosts() => Scene.FindAll<ChaseEnemy_Qex>().All(guard => !guard.isMoving);
    }

    static void Bumpers(Playthrough play)
    {
        var track = Visit(play, Fairground.Region, stop: 0) + Vector3.Forward * 4;
        play.RunThrough(track).WaitUntil(() => play.IsStruck, timeout: 6).Wait(seconds: 0.2f).Screenshot("bumper-car")
            .WaitUntil(() => !play.IsStruck);

        var belt = Visit(play, Fairground.Region, stop: 3) + new Vector3(4, 0, 4);
        // Nothing is pressed during the second of waiting, so more than 6 units of travel must
        // come from the belt.
        play.RunThrough(belt).Wait(seconds: 1).Expect(play.Feet.Z > belt.Z + 6, "to be carried by the belt");

        var ice = Fairground.Region.Origin + new Vector3(13.5f, 0, 50);
        // Again no key is held: the drift of over 1.5 units is the slide left over from walking.
        play.WalkTo(ice).Wait(seconds: 1.5f).Expect(play.Feet.DistanceXZ(ice) > 1.5f, "to slip on the ice");

        var posts = Fairground.Region.Origin + new Vector3(0, 0, 58);
        // Comes at the posts from 6 units back and stops walking once struck; the bounce must
        // leave the player more than 3 units short of them.
        play.WalkTo(posts + Vector3.Back * 6).WalkTo(posts, until: () => play.IsStruck)
            .WaitUntil(() => play.Player.movement.IsStunning)
            .Expect(play.Feet.Z < posts.Z - 3, "to bounce back").WaitUntil(() => !play.IsStruck);
    }

    static void Glass(Playthrough play)
    {
        // Feet below -1.5 mean the player has fallen through, since the walkway is level with the
        // ground.
        play.RunThrough(Visit(play, Canyon.Region, stop: 0) + Vector3.Forward * 6)
            .WaitUntil(() => play.Feet.Y < -1.5f, timeout: 2);
        Die(play, "glass");
    }

    static void Tornado(Playthrough play)
    {
        // Beside its track, so that only its pull can bring the two together.
        play.RunThrough(Visit(play, Canyon.Region, stop: 1) + Vector3.Forward * 8)
            .WaitUntil(() => !play.Player.stats.IsAlive, timeout: 12);
        Die(play, "tornado");
    }

    static void Spikes(Playthrough play)
    {
        // Just after a thrust, or the spikes may come up on the way in, and the run would go on from home.
        var spot = Visit(play, Volcano.Region, stop: 3) + Vector3.Forward * 5;
        // Picks the trap nearest to the spot being run to, as that is the one whose timing
        // matters.
        var trap = Scene.FindAll<Striker>().MinBy(trap => trap.Transform.Position.DistanceXZ(spot))!;
        // More than 2.5 seconds must be left for the run in. One full period is long enough to
        // wait both for that moment and for the strike itself.
        play.WaitUntil(() => trap.SecondsToStrike > 2.5f, Striker.Period).RunThrough(spot)
            .WaitUntil(() => !play.Player.stats.IsAlive, Striker.Period);
        Die(play, "trap");
    }

    static void Lava(Playthrough play)
    {
        var lava = Scene.Find<Lava_Qex>()!;
        var ledge = Visit(play, Volcano.Region, stop: 1);
        // The flood comes as the warning ends, and the ledge has to keep the player unharmed
        // through it. At the next warning a 0.35 second step forward leaves that shelter, and the
        // flood must kill within 3 seconds.
        play.WaitUntil(() => lava.warning.IsActive).WaitUntil(() => !lava.warning.IsActive)
            .Screenshot("flood").Expect(!play.IsStruck)
            .WaitUntil(() => lava.warning.IsActive).Hold(seconds: 0.35f, Key.W)
            .WaitUntil(() => !play.Player.stats.IsAlive, timeout: 3)
            .Expect(play.Feet.Z < ledge.Z + 11, "to die short of the flames");
        Die(play, "lava");
    }

    static Vector3 Visit(Playthrough play, Region region, int stop)
    {
        RoadTrips.TrainFor(region);
        // Stops are offsets from the region's origin. The planned spot is returned, not where the
        // feet came to rest, so callers can measure from a fixed point.
        var spot = region.Origin + region.Stops[stop];
        play.Expect(play.TravelTo(spot), $"to reach {region.Name}").Face(play.Feet + Vector3.Forward);
        return spot;
    }

    /// <summary>
    /// Callers may already have seen the death, in which case the first wait ends at once. The
    /// player then has 2 seconds to revive, within 1 unit of the home's starting point.
    /// </summary>
    static void Die(Playthrough play, string cause) => play
        .WaitUntil(() => !play.Player.stats.IsAlive, timeout: 12).Wait(seconds: 0.4f).Screenshot(cause)
        .WaitUntil(() => play.Player.stats.IsAlive, timeout: 2)
        .Expect(play.Feet.IsInRange(play.Home.StartPoint.Position, 1), $"to wake at home after the {cause}");
}
