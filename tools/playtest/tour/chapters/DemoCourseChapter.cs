/*
 * Steers the runner through the demo course and checks each obstacle by where the feet end up.
 * Play calls the sections in the order in which they lie along Z, and each starts where the last
 * one stopped, so they cannot be reordered. RunUntil does most of the steering: it holds keys
 * until a condition is met and then lets go.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>Runs the demo course from the bell to the trophy.</summary>
sealed class DemoCourseChapter : Chapter
{
    protected override PlaythroughOptions Options => new() { Scene = DemoCourse.SceneName };

    static SimpleCharacterController Runner => Scene.Find<SimpleCharacterController>()!;

    static Vector3 Feet => Runner.Transform.Position;

    protected override void Play(Playthrough play)
    {
        play.Wait(seconds: 0.5f).Screenshot("start");
        RingTheBell(play);
        CrossTheGrounds(play);
        ClimbAndRide(play);
        GlideAndBounce(play);
        RunSideOn(play);

        RunUntil(play, () => Feet.Z > 115).Wait(seconds: 0.8f).Screenshot("updraft");
        RunUntil(play, () => Feet.Z > 119).Wait(seconds: 1).Expect(Feet.Y > 5.9f).Screenshot("finish");
    }

    /// <summary>
    /// Clicks the point on the screen where the centre of the bell's collider appears. The handler
    /// is added first, or the ring would be missed.
    /// </summary>
    static void RingTheBell(Playthrough play)
    {
        var bell = Scene.Find<ClicktableObject_Qex>()!;
        bool rang = false;
        bell.OnClickedEvent += () => rang = true;
        play.Click(Camera.Main!.WorldToScreen(bell.Require<Collider>().Bounds.Center).XY).Expect(rang);
    }

    static void CrossTheGrounds(Playthrough play)
    {
        // With the keys released past 13, the belt must carry the runner back below 10 within a
        // second.
        RunUntil(play, () => Feet.Z > 13).Screenshot("conveyor").Wait(seconds: 1).Expect(Feet.Z < 10);
        // On the ice it is the other way round: released at 23, the runner must slide on past 25.
        RunUntil(play, () => Feet.Z > 23).Screenshot("ice").Wait(seconds: 1).Expect(Feet.Z > 25);
        RunUntil(play, () => Feet.Z > 31.5f);
    }

    static void ClimbAndRide(Playthrough play)
    {
        play.Hold(seconds: 0.4f, Key.W, Key.Space).Screenshot("ledge");
        RunUntil(play, () => Feet.Y > 5).Screenshot("ladder");
        RunUntil(play, () => Feet.Z > 43);

        var raft = Scene.Find<Shuttle>()!.Transform;
        // Seeing the raft beyond 50 first ensures that it is on its way back when it drops below
        // 46.2, not about to leave.
        play.WaitUntil(() => raft.Position.Z > 50).WaitUntil(() => raft.Position.Z < 46.2f);
        // No key is held after 46, so the raft itself must carry the runner past 50.
        RunUntil(play, () => Feet.Z > 46).WaitUntil(() => Feet.Z > 50).Screenshot("platform");
        play.WaitUntil(() => raft.Position.Z > 53.8f);
        RunUntil(play, () => Feet.Z > 61.5f).Expect(Feet.Y > 6.9f);
    }

    static void GlideAndBounce(Playthrough play)
    {
        RunUntil(play, () => Feet.Z > 70, Key.W, Key.Space).Expect(Feet.Y > 6).Screenshot("glide");
        RunUntil(play, () => Feet.Z > 74.8f, Key.W, Key.Space).WaitUntil(() => Runner.fallVelocity > 15)
            .Wait(seconds: 0.1f).Screenshot("spring");
        RunUntil(play, () => Feet.Z > 81).Expect(Feet.Y > 4.9f);
    }

    static void RunSideOn(Playthrough play)
    {
        RunUntil(play, () => TPSCameraTarget.Required.isLocked).Wait(seconds: 1);
        // Space is let go for 0.45 s between hops, so that each hop is a new press.
        for (int hop = 0; hop < 3; hop++) play.Hold(seconds: 0.3f, Key.D, Key.Space).Hold(seconds: 0.45f, Key.D);
        play.Screenshot("side-on");
        RunUntil(play, () => !TPSCameraTarget.Required.isLocked, Key.D);

        // The first movement of a drag turns nothing, so this one is a little longer than a quarter turn.
        play.Drag(new Vector2(600, 400), new(916.7f, 380)).Wait(seconds: 0.3f).Expect(Camera.Main!.Transform.Forward.Z > 0.9f);
    }

    /// <summary>
    /// Holds the keys, or W if none are given, until arrived is true, and gives the wait 10
    /// seconds.
    /// </summary>
    static Playthrough RunUntil(Playthrough play, Func<bool> arrived, params Key[] keys)
    {
        if (keys is []) keys = [Key.W];
        play.Input.Press(keys);
        play.WaitUntil(arrived, timeout: 10).Input.Release(keys);
        return play;
    }
}
