/*
 * Walks a fixed route round the square for its views, then tests that the playground and the gap
 * can be crossed with real movement. Each climb starts with a walk to a run-up point, and StandsOn
 * checks the height reached.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>A stroll round the square, and up the playground's tower by ledge, ladder and spring.</summary>
sealed class PlazaChapter : Chapter
{
    protected override void Play(Playthrough play)
    {
        play.Start().Wait(seconds: 0.5f).Screenshot("start");
        play.WalkTo(new(0, 0, -17)).Face(PlazaPlan.Gate.Position).Wait(seconds: 1).Screenshot("fountain");
        play.WalkTo(new(0, 0, 20)).Face(PlazaPlan.Gate.Position).Screenshot("gate");
        play.WalkTo(new(1, 0, 15)).Face(new(-8, 0, -10)).Screenshot("homeward");
        play.WalkTo(new(0, 0, -24)).Face(new(0, 0, -42)).Screenshot("playground");

        var (ledge, tower) = (Playground.LedgeTop, Playground.TowerTop);
        play.WalkTo(ledge.Flat + Vector3.Forward * 4).RunThrough(ledge).Wait(seconds: 0.5f).Expect(StandsOn(play, ledge));
        play.WalkTo(tower.Flat + Vector3.Forward * 5).RunThrough(tower).Wait(seconds: 0.5f).Expect(StandsOn(play, tower));
        play.Face(PlazaPlan.Fountain.Position).Tap(Key.E).Wait(seconds: 0.5f).Screenshot("tower");

        // Starts 4.5 from the spring and jumps towards it, so that the avatar comes down on it.
        play.WalkTo(Playground.Spring + Vector3.Forward * 4.5f).Face(Playground.Spring).Tap(Key.Space).Hold(0.6f, Key.W);
        // Rising above the tower's top is the proof that the spring threw the player.
        play.WaitUntil(() => play.Feet.Y > tower.Y, timeout: 2).Screenshot("spring");

        var (from, to) = PlazaPlan.Gap;
        // The run begins 7 before the edge and aims 1 past the far one, so that the jump does not
        // end on the brink.
        play.WalkTo(from.Flat + Vector3.Left * 7).RunThrough(from + Vector3.Left, to + Vector3.Right).Wait(seconds: 0.5f);
        play.Expect(StandsOn(play, to)).Screenshot("gap");
    }

    /// <summary>
    /// Compares height alone, with 0.2 of tolerance either way.
    /// </summary>
    static bool StandsOn(Playthrough play, Vector3 top) => Math.Abs(play.Feet.Y - top.Y) < 0.2f;
}
