using System.Diagnostics;

namespace ToteTown.Playtest.Bench;

/// <summary>Times the frames of the game as it stands. Times are medians unless their names say otherwise.</summary>
static class FrameMeter
{
    const int WarmUpFrames = 180;
    const int Rounds = 10;
    const int FramesPerRound = 60;

    public static Figure[] Measure(Playthrough play, GameWindow window)
    {
        List<double> empty = [], drawn = [], undrawn = [];
        long allocated = 0;
        int usualPace = play.FramesPerDrawing;
        play.ClearTheWay().FramesPerDrawing = 1;
        play.Step(WarmUpFrames);

        // The kinds of frame take turns, so that whatever else the machine is doing weighs on them alike.
        for (int round = 0; round < Rounds; round++)
        {
            Time(window.ShowNothing, empty);
            play.FramesPerDrawing = int.MaxValue;
            Time(() => play.Step(), undrawn);
            play.ClearTheWay().FramesPerDrawing = 1;
            allocated += Time(() => play.Step(), drawn);
        }
        play.FramesPerDrawing = usualPace;

        return
        [
            new("empty_frame_ms", Percentile(empty, 50)),
            new("frame_ms", Percentile(drawn, 50)),
            new("frame_p99_ms", Percentile(drawn, 99)),
            new("update_ms", Percentile(undrawn, 50)),
            new("alloc_bytes_per_frame", allocated / drawn.Count),
            Figure.Megabytes("rss_mb", Environment.WorkingSet),
            new("triangles", Venue.TrianglesInView()),
            new("solid_triangles_drawn", play.SolidTrianglesDrawn),
            new("characters", Scene.FindAll<Model>().Count),
        ];
    }

    /// <returns>The bytes that the round allocated, on any thread.</returns>
    static long Time(Action frame, List<double> milliseconds)
    {
        milliseconds.EnsureCapacity(Rounds * FramesPerRound);
        long before = GC.GetTotalAllocatedBytes(precise: true);
        for (int i = 0; i < FramesPerRound; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return GC.GetTotalAllocatedBytes(precise: true) - before;
    }

    static double Percentile(List<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count * percent + 99) / 100 - 1);
}
