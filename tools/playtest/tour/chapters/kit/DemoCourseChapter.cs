/*
 * Plays the whole demo course with simulated keys and clicks, checking each obstacle by where the
 * runner's feet end up. The legs run in order of Z and each begins where the last one stopped, so
 * none can be moved alone. RunUntil drives nearly every leg: it holds keys until a condition is
 * met and then lets go, and what the course does to an idle runner is often the thing being
 * tested.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>Runs the demo course from the bell to the trophy.</summary>
sealed class DemoCourseChapter : Chapter
{
    protected override PlaythroughOptions Options => new() { Scene = DemoCourse.SceneName };

    static SimpleCharacterController Runner => Scene.Find<SimpleCharacterController>()!;

    static Vector3 Feet => Runner.Transform.Position;

    /// <summary>
    /// Single throws unless exactly one hint is lit, so reading the text also checks that two hints
    /// never show together.
    /// </summary>
    static string? Starred => Scene.FindAll<NearestGroupZeg>().Single(hint => hint.main.IsActive)
        .SceneObject.GetInChildren<Label>()?.Text;

    protected override void Play(Playthrough play)
    {
        play.Wait(seconds: 0.5f).Screenshot("start");
        play.Expect(Starred == "WASD to run");
        RingTheBell(play);
        BurstTheBalloon(play);
        CrossTheGrounds(play);
        MissTheRaft(play);
        ClimbAndRide(play);
        GlideAndBounce(play);
        RunSideOn(play);

        RunUntil(play, () => Feet.Z > 115).Wait(seconds: 0.8f).Screenshot("updraft");
        RunUntil(play, () => Feet.Z > 119).Wait(seconds: 1).Expect(Feet.Y > 5.9f).Screenshot("finish");
        play.Tap(Key.E).Wait(seconds: 0.4f).Screenshot("hooray");
        play.Expect(Scene.Find<EffectSpawnerVun_Qex>()!.SceneObject.GetInChildren<ParticleSystem>() is { ParticleCount: > 0 });
    }

    static void RingTheBell(Playthrough play)
    {
        var bell = Scene.Find<ScaleClicktable_Qex>()!;
        bool rang = false;
        // The handler is added before the click, since a ring that came earlier would go
        // unnoticed.
        bell.OnClickedEvent += () => rang = true;
        ClickOn(play, bell).Expect(rang);
    }

    static void BurstTheBalloon(Playthrough play)
    {
        var balloon = Scene.Find<RandomPositionOnEnable_Qex>()!;
        var before = balloon.Transform.Position;
        // The balloon must vanish on the click and come back by itself, at a new place but with
        // the same Z.
        ClickOn(play, balloon).Expect(!balloon.SceneObject.IsActive).WaitUntil(() => balloon.SceneObject.IsActive);
        play.Expect(balloon.Transform.Position != before && balloon.Transform.Position.Z == before.Z);
    }

    static void CrossTheGrounds(Playthrough play)
    {
        // With the keys released past 13, the conveyor must carry the runner back below 10 within
        // a second. On the ice the opposite holds: let go at 23, the runner must slide on past 25.
        RunUntil(play, () => Feet.Z > 13).Screenshot("conveyor").Wait(seconds: 1).Expect(Feet.Z < 10);
        RunUntil(play, () => Feet.Z > 23).Screenshot("ice").Wait(seconds: 1).Expect(Feet.Z > 25);
        RunUntil(play, () => Feet.Z > 31.5f);
    }

    static Playthrough ClimbTheTower(Playthrough play)
    {
        play.Hold(seconds: 0.4f, Key.W, Key.Space).Expect(Starred == "Space to jump").Screenshot("ledge");
        RunUntil(play, () => Feet.Y > 5).Screenshot("ladder");
        return RunUntil(play, () => Feet.Z > 43);
    }

    /// <summary>The brook carries whoever misses the raft back to the foot of the tower.</summary>
    static void MissTheRaft(Playthrough play)
    {
        var raft = Scene.Find<Shuttle>()!.Transform;
        // Seeing the raft below 50 and then above 53 proves that it is on its way out, so the
        // runner steps into the gap and lands in the brook.
        ClimbTheTower(play).WaitUntil(() => raft.Position.Z < 50).WaitUntil(() => raft.Position.Z > 53);
        RunUntil(play, () => Feet.Z > 49.5f).WaitUntil(() => Feet.X < -6).Screenshot("brook").WaitUntil(() => Feet.Z < 31);
        // Walks out of the brook by stepping back, then right, then forward to 31.5, the same line
        // where CrossTheGrounds ended, so that ClimbTheTower can start again from there.
        RunUntil(play, () => Feet.Z < 29.8f, Key.S);
        RunUntil(play, () => Feet.X > 0, Key.D);
        RunUntil(play, () => Feet.Z > 31.5f);
    }

    static void ClimbAndRide(Playthrough play)
    {
        var raft = Scene.Find<Shuttle>()!.Transform;
        // The reverse of the missed crossing: above 50 and then below 46.2 means that the raft is
        // coming in. After stepping on, the runner presses nothing, so passing 50 proves that the
        // raft carries its passenger.
        ClimbTheTower(play).WaitUntil(() => raft.Position.Z > 50).WaitUntil(() => raft.Position.Z < 46.2f);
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
        // While the camera is locked to the side, D takes the runner along the course instead of
        // W. The drag at the end must turn the view back along +Z, because the last runs use W
        // again.
        for (int hop = 0; hop < 3; hop++) play.Hold(seconds: 0.3f, Key.D, Key.Space).Hold(seconds: 0.45f, Key.D);
        play.Screenshot("side-on");
        RunUntil(play, () => !TPSCameraTarget.Required.isLocked, Key.D).Expect(Feet.Z < 108);

        // The first movement of a drag turns nothing, so this one is a little longer than a quarter turn.
        play.Drag(new Vector2(600, 400), new(916.7f, 380)).Wait(seconds: 0.3f).Expect(Camera.Main!.Transform.Forward.Z > 0.9f);
    }

    /// <summary>
    /// Aims at the middle of the collider as the main camera sees it, so the thing must have a
    /// collider and be in view.
    /// </summary>
    static Playthrough ClickOn(Playthrough play, Component thing) =>
        play.Click(Camera.Main!.WorldToScreen(thing.Require<Collider>().Bounds.Center).XY);

    /// <summary>
    /// Without keys it holds W. It gives up after 10 seconds, and releases the same keys it
    /// pressed, so the next leg starts with none of them held.
    /// </summary>
    static Playthrough RunUntil(Playthrough play, Func<bool> arrived, params Key[] keys)
    {
        if (keys is []) keys = [Key.W];
        play.Input.Press(keys);
        play.WaitUntil(arrived, timeout: 10).Input.Release(keys);
        return play;
    }
}
