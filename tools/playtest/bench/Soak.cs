namespace ToteTown.Playtest.Bench;

/// <summary>Plays on and on, through nights, ads and trips to the other world, to show whether memory stays flat.</summary>
static class Soak
{
    const int MinutesPerReport = 10;

    public static IEnumerable<Figure> Run(Playthrough play, Venue venue, int minutes)
    {
        double start = Clock.UnscaledTime;
        for (int minute = MinutesPerReport; minute <= minutes; minute += MinutesPerReport)
        {
            play.ClearTheWay().ChangeWorld(Venue.All.First(other => other != venue).World).Wait(5);
            play.ClearTheWay().ChangeWorld(venue.World);
            while (Clock.UnscaledTime < start + minute * 60) venue.GoToBusiestView(play);

            // Read first, since the collection that counts the live objects also gives memory back.
            yield return Figure.Megabytes($"rss_mb_minute_{minute}", Environment.WorkingSet);
            yield return Figure.Megabytes($"live_mb_minute_{minute}", GC.GetTotalMemory(forceFullCollection: true));
        }
    }
}
