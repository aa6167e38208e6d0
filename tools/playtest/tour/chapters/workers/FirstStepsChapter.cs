/*
 * Climbs the playground tower by three routes, presses a world button by click and by key, and
 * checks that a changed camera distance is still there after a restart. ClimbTheTower is open to
 * other callers and expects a game already started; each route has to end with the feet at the
 * height of its goal. Play relies on the climb leaving the player inside exactly one world button,
 * which it then presses.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>Getting about the plaza, a world button pressed both ways, and a setting that outlasts a restart.</summary>
public sealed class FirstStepsChapter : Chapter
{
    /// <summary>
    /// The ledge, spring and tower are each approached from this side, 4.5 units along z.
    /// </summary>
    static readonly Vector3 InFront = new(0, 0, 4.5f);

    /// <summary>Goes up the playground's tower by ledge, by spring and by ladder, and ends on top.</summary>
    public static void ClimbTheTower(Playthrough play)
    {
        var (ledge, tower) = (Playground.LedgeTop, Playground.TowerTop);
        var avatar = play.Player.animator;
        var climb = avatar.controller.GetAbility<CharacterClimb>()!;

        // W stays down through the jump, so the avatar keeps pushing against the ledge and can
        // catch hold of it.
        play.WalkTo(ledge.Flat + InFront).Face(ledge).Screenshot("playground").Input.Press(Key.W);
        play.Wait(seconds: 0.3f).Tap(Key.Space).WaitUntil(() => climb.IsClimbing, timeout: 1);
        play.Wait(seconds: 0.15f).Screenshot("ledge");
        play.RunThrough(ledge).Expect(play.Feet.Y > ledge.Y - 0.1f);

        play.WalkTo(Playground.Spring + InFront).RunThrough(Playground.Spring);
        // The spring has to throw the player above the tower's top; the run onto the tower then
        // starts in mid-air.
        play.WaitUntil(() => play.Feet.Y > tower.Y, timeout: 2).Screenshot("spring");
        play.RunThrough(tower).Wait(seconds: 0.6f).Expect(play.Feet.Y > tower.Y - 0.1f);

        // Runs off the front of the tower to 6.75 units out (1.5 * 4.5), then turns back to its
        // foot where the ladder is.
        play.RunThrough(tower + 1.5f * InFront).WalkTo(tower.Flat + InFront).Face(tower).Input.Press(Key.W);
        // Waits for a height of 2 as well, so the shot shows the player well up the ladder and not
        // just touching it.
        play.WaitUntil(() => avatar.ladderCheck.IsClimbingLadder && play.Feet.Y > 2, timeout: 2).Screenshot("ladder");
        play.RunThrough(tower).Wait(seconds: 0.3f).Expect(play.Feet.Y > tower.Y - 0.1f);
    }

    protected override void Play(Playthrough play)
    {
        ClimbTheTower(play.Start());

        // Single throws unless the player stands in exactly one button's range.
        var cheer = Scene.FindAll<WorldButtonVun_Qex>().Single(point => point.playerInside);
        int cheers = 0;
        cheer.OnClickEvent += () => cheers++;
        play.Face(Vector3.Zero).Use(cheer).UseByKey(cheer).Expect(cheers == 2).Wait(seconds: 0.4f).Screenshot("button");

        ChangeTheCameraDistance(play);
    }

    static void ChangeTheCameraDistance(Playthrough play)
    {
        float usual = CameraDistance();
        play.Press(Scene.Find<PlayGUIVun_Qex>()!.pauseButton).Wait(seconds: 0.6f).WatchAnyAd();
        var slider = Scene.FindAll<Slider>().Single(each => each.SceneObject.Name == "Camera distance");
        // The menu is cleared before the new distance is read, and the plain click on the slider
        // has to add more than 2 to it.
        play.Click(slider).ClearTheWay();
        float chosen = CameraDistance();
        // The argument is evaluated after Restart and Start have run, so this reads the new game's
        // camera. The saved value must come back exactly, hence no margin.
        play.Expect(chosen > usual + 2).Restart().Start().Expect(CameraDistance() == chosen);
        play.Wait(seconds: 0.5f).Screenshot("restarted");
    }

    static float CameraDistance() => Scene.Find<VirtualCamera>()!.CameraDistance;
}
