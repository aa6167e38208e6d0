/*
 * Walks a fixed round of viewpoints for screenshots, then tests that the playground's gap can be
 * jumped.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>A stroll round the square, and over the playground's gap.</summary>
sealed class PlazaChapter : Chapter
{
    protected override void Play(Playthrough play)
    {
        play.Start().Wait(seconds: 0.5f).Screenshot("start");
        play.WalkTo(new(0, 0, -17)).Face(PlazaPlan.Gate.Position).Wait(seconds: 1).Screenshot("fountain");
        play.WalkTo(new(0, 0, 20)).Face(PlazaPlan.Gate.Position).Screenshot("gate");
        play.WalkTo(new(0, 0, 33)).Face(PlazaPlan.Gate.Position).Screenshot("leaving");
        play.WalkTo(new(1, 0, 15)).Face(new(-8, 0, -10)).Screenshot("homeward");
        play.WalkTo(new(0, 0, -24)).Face(new(0, 0, -42)).Screenshot("playground");

        var (from, to) = PlazaPlan.Gap;
        // Starting 7 to the left gives a run-up, and the run goes 1 past either edge.
        play.WalkTo(from.Flat + Vector3.Left * 7).RunThrough(from + Vector3.Left, to + Vector3.Right).Wait(seconds: 0.5f);
        // Feet more than 0.2 below the far edge mean that the jump fell short.
        play.Expect(play.Feet.Y > to.Y - 0.2f).Screenshot("gap");
    }
}
