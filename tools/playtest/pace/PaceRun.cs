namespace ToteTown.Playtest.Pace;

/// <summary>One world played greedily from a new save. Time counts from the launch, and includes ads.</summary>
public sealed class PaceRun
{
    public const double MostAdShare = 0.02;

    public static readonly TimeSpan LongestFairWait = TimeSpan.FromMinutes(3);

    static readonly TimeSpan FirstHour = TimeSpan.FromHours(1);

    const int FramesPerLook = 30;
    const int MostMishapsInARow = 10;

    readonly Playthrough play;
    readonly GreedyPlayer player;
    readonly Action<string> tell;
    int frames, framesInAds;
    TimeSpan lastAffordable, lastPurchase;

    PaceRun(Playthrough play, GreedyPlayer player, Action<string> tell) =>
        (this.play, this.player, this.tell) = (play, player, tell);

    public IReadOnlyList<Milestone> Milestones => player.Milestones;

    public TimeSpan Played => TimeSpan.FromSeconds(frames * (double)play.FrameLength);

    /// <summary>The longest stretch of the first hour in which the player's money covered no useful purchase.</summary>
    public TimeSpan LongestWait { get; private set; }

    /// <summary>The longest stretch of the first hour in which it bought nothing, be it saving up or away from home.</summary>
    public TimeSpan LongestGap { get; private set; }

    /// <summary>Of all the time played. The player asks for none, so every ad counts.</summary>
    public double AdShare => (double)framesInAds / frames;

    /// <summary>Turns that the autopilot had to give up. The time that they took counts.</summary>
    public int Mishaps { get; private set; }

    public bool KeepsPace =>
        !Milestones.Any(milestone => milestone.IsMissed(Played)) && LongestWait <= LongestFairWait && AdShare < MostAdShare;

    /// <summary>Ends early when every milestone is reached.</summary>
    /// <param name="diary">Hears of purchases and mishaps, and how things stand after each turn.</param>
    public static PaceRun Play(string world, int seed, TimeSpan length, Action<string>? diary = null)
    {
        bool isEggs = world == EggWorld.SceneName;
        using var play = new Playthrough(new() { Seed = seed, Prepare = isEggs ? () => _ = new EggSave() : null });
        var run = new PaceRun(play, isEggs ? new GreedyBreeder(play) : new GreedyEmployer(play), diary ?? delegate { });
        run.PlayFor(length);
        return run;
    }

    void PlayFor(TimeSpan length)
    {
        play.Stepped += Count;
        play.Start().Stepped += Look;
        player.Bought += NotePurchase;
        for (int inARow = 0; Played < length && Milestones.Any(milestone => milestone.Time is null); play.Messages.Clear())
        {
            try
            {
                player.TakeTurn();
                inARow = 0;
                Note($"{player.Income:0.0e0} a second, {player.Standing}");
            }
            catch (PlaytestException mishap) when (mishap is not GameFaultException && ++inARow < MostMishapsInARow)
            {
                Mishaps++;
                Note($"mishap at {play.Feet}: {mishap.Message}");
            }
        }
    }

    void Count()
    {
        frames++;
        if (play.AdOnScreen is not null) framesInAds++;
    }

    void Look()
    {
        if (frames % FramesPerLook != 0) return;
        foreach (var milestone in Milestones.Where(each => each.Time is null && each.IsReached())) milestone.Time = Played;
        if (Played > FirstHour) return;
        if (player.CanAffordSomething) lastAffordable = Played;
        if (Played - lastAffordable > LongestWait) LongestWait = Played - lastAffordable;
        if (Played - lastPurchase > LongestGap) LongestGap = Played - lastPurchase;
    }

    void NotePurchase(string name)
    {
        lastPurchase = lastAffordable = Played;
        Note($"bought {name}");
    }

    void Note(string line) => tell($@"{Played:h\:mm\:ss}  {line}");
}
