/*
 * Proves that the road can be travelled both ways with each region's own speed and jump levels.
 * The way out visits every stop, a worker is fetched from the farthest field, and the way back
 * takes the regions in reverse.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>Out through every region with just the upgrades that it asks for, and all the way home with a worker.</summary>
sealed class RoadChapter : Chapter
{
    protected override void Play(Playthrough play)
    {
        play.Start();
        foreach (var region in Road.Regions)
        {
            (StatTable.Speed.Level, StatTable.Jump.Level) = (region.SpeedLevel, region.JumpLevel);
            string name = $"{region.Number + 1}";
            play.Face(region.Origin + Vector3.Forward * 60).Screenshot($"{name}-gateway");
            foreach (var (number, stop) in region.Stops.Index())
                play.Expect(play.TravelTo(region.Origin + stop), $"to reach stop {number} of {region.Name}").Screenshot($"{name}-stop-{number}");
        }

        // The field with the greatest Z is the one farthest along the road.
        var summit = Scene.FindAll<WorkerGeneratorVun_Qex>().MaxBy(field => field.Transform.Position.Z)!;
        play.Expect(play.Fetch(summit.SpawnedWorkers[^1]));
        foreach (var region in Road.Regions.Reverse())
        {
            (StatTable.Speed.Level, StatTable.Jump.Level) = (region.SpeedLevel, region.JumpLevel);
            // Homeward only two stops are visited, the last but one and then the first, so a
            // region needs at least two.
            play.Expect(play.TravelTo(region.Origin + region.Stops[^2])).Screenshot($"{region.Number + 1}-homeward")
                .Expect(play.TravelTo(region.Origin + region.Stops[0]), $"to get back through {region.Name}");
        }
        play.Expect(play.Player.HasCollected());
    }
}
