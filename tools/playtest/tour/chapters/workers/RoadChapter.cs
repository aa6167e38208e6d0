/*
 * Travels Road.Regions in order and then in reverse, so each region is crossed both ways at its
 * own upgrade levels. RoadTrips does the moving and returns false once the avatar is struck, which
 * fails the Expect around it.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>Out through every region with just the upgrades that it asks for, and all the way home with a worker.</summary>
sealed class RoadChapter : Chapter
{
    protected override void Play(Playthrough play)
    {
        play.Start().Expect(play.TravelTo(Meadow.Region.Origin));
        foreach (var region in Road.Regions)
        {
            Picture(play, region, "gateway", Vector3.Forward);
            RoadTrips.TrainFor(region);
            // Stops just short of the middle: with six stops, 6 / 2 - 1 = 2 picks the third. A
            // region needs at least two stops here.
            play.Expect(play.TravelTo(region.Origin + region.Stops[region.Stops.Count / 2 - 1]), $"to get into {region.Name}");
            Picture(play, region, "outward", Vector3.Forward);
            play.Expect(play.Cross(region), $"to cross {region.Name}");
        }

        Picture(play, Volcano.Region, "summit", Vector3.Forward);
        // The longest wait leaves the most time to reach the worker before it goes.
        play.Expect(play.Fetch(play.WorkersOf(Volcano.Region).MaxBy(worker => worker.waitTime)!));
        foreach (var region in Road.Regions.Reverse())
        {
            // Sets the levels outright, so they can also drop on the way back.
            RoadTrips.TrainFor(region);
            play.Expect(play.TravelTo(region.Origin + region.Stops[^2]), $"to get back into {region.Name}");
            Picture(play, region, "homeward", Vector3.Back);
            play.Expect(play.TravelTo(region.Origin + region.Stops[0]), $"to get back through {region.Name}");
        }
        play.Expect(play.TravelHome() && play.Carried.Count == 1).CarryHome();
    }

    static void Picture(Playthrough play, Region region, string name, Vector3 way) =>
        play.Face(play.Feet + way).WaitDrawing(0.3f).Screenshot($"{region.Number + 1}-{name}");
}
