namespace ToteTown.Playtest.Safety;

/// <summary>Plays on one whim after another under a <see cref="Watchdog"/>, and may drop a whim in any frame.</summary>
public sealed partial class Monkey(Playthrough play, Watchdog watchdog, RandomSequence dice, Tally tally)
{
    const float LongestAttention = 45;

    static readonly float[] FrameLengths = [1 / 144f, 1 / 60f, 1 / 60f, 1 / 30f, 1 / 30f, 1 / 30f, 1 / 20f, 1 / 20f, 1 / 12f];

    List<BaseGUI> screens = [];
    double secondsLeft;
    float attention;

    /// <summary>A whole run, from a save that the seed picks. It ends with a restart and a look at both worlds.</summary>
    /// <returns>The player's files as the run leaves them.</returns>
    public static MemoryFolder Run(int seed, double minutes, Tally tally)
    {
        var dice = new RandomSequence(~seed);
        using var play = new Playthrough(new() { Seed = seed, Prepare = () => StartingSaves.Any(dice) });
        var watchdog = new Watchdog(play);
        new Monkey(play, watchdog, dice, tally).Play(minutes * 60);
        watchdog.Restart();
        watchdog.CheckThatPlayResumes();
        play.ChangeWorld(OtherWorld);
        foreach (var logged in play.Events) tally.Count("events", logged.Name);
        return play.Files;
    }

    public static string OtherWorld => Scene.Name == EggWorld.SceneName ? WorkerWorld.SceneName : EggWorld.SceneName;

    /// <summary>Ends with nothing open, and time running.</summary>
    public void Play(double seconds)
    {
        play.Stepped += Age;
        for (secondsLeft = seconds; secondsLeft > 0;)
        {
            Indulge(Choose());
            if (Chance(0.03f)) watchdog.CheckThatPlayResumes();
        }
        play.Stepped -= Age;
        watchdog.CheckThatPlayResumes();
    }

    bool IsLoading => !watchdog.IsInWorld || !AppManagerVun_Qex.Required.IsInitialized;

    Action Choose() =>
        IsLoading ? Draw((20, Idle), (6, Fumble), (2, Meddle), (1, Restart))
        : play.AdOnScreen is not null ? Draw((12, SitThroughAd), (4, ClickAControl), (1, Fumble), (1, Meddle))
        : WorldInput.IsBlocked ? Draw((24, ClickAControl), (5, Fumble), (2, Idle), (1, Meddle))
        : Draw((14, PressAWorldButton), (6, RunAnErrand), (6, ClickAControl), (8, Fumble), (4, Stray), (3, Meddle));

    void Indulge(Action whim)
    {
        if (Chance(0.1f)) play.FrameLength = Any(FrameLengths);
        attention = Chance(0.2f) ? dice.Range(0f, 3f) : LongestAttention;
        try
        {
            whim();
        }
        catch (PlaytestException fault) when (fault is not GameFaultException)
        {
            // Whims are often out of reach, or out of date by the time that they are acted on.
        }
        attention = float.PositiveInfinity;
        NoteScreens();
    }

    void Age()
    {
        secondsLeft -= play.FrameLength;
        if ((attention -= play.FrameLength) > 0) return;
        attention = float.PositiveInfinity;
        throw new PlaytestException("The monkey has lost interest.");
    }

    void NoteScreens()
    {
        var open = Scene.FindAll<BaseGUI>();
        foreach (var screen in open.Except(screens)) tally.Count("screens", screen.GetType().Name.Split("GUI")[0]);
        screens = open;
    }

    bool Chance(float share) => dice.Value < share;

    T Any<T>(IReadOnlyList<T> choices) =>
        choices.Count > 0 ? choices[dice.Range(0, choices.Count)] : throw new PlaytestException("There is no choice.");

    /// <summary>Picks a kind first, so that one sell pad has the same chance as sixty workers.</summary>
    T AnyKind<T>(IEnumerable<T> things) where T : Component =>
        Any([.. Any([.. things.GroupBy(thing => (thing.GetType(), thing.SceneObject.Name))])]);

    Action Draw(params (int Weight, Action Whim)[] whims) =>
        Any([.. whims.SelectMany(each => Enumerable.Repeat(each.Whim, each.Weight))]);
}
