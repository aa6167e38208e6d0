namespace ToteTown.Playtest.Tour;

/// <summary>Brings the tour to a full night.</summary>
static class Nightfall
{
    /// <summary>Waits until the night has come and its sky has finished turning from the day's, for a picture of it.</summary>
    public static Playthrough WaitOutTheDusk(this Playthrough play)
    {
        var days = DayTimeManager_Qex.Required;
        return play.WaitUntil(() => !days.IsDay && days.CycleRunTime >= BootScene.DuskSeconds);
    }
}
