namespace ToteTown.Playtest.Pace;

/// <summary>A step in a player's progress, and the stretch of play, counted from the launch, in which it should fall.</summary>
/// <param name="Meaning">What exactly counts as reaching it.</param>
public sealed record Milestone(string Name, string Meaning, Schedule Due, Func<bool> IsReached)
{
    /// <summary>Null until it is reached.</summary>
    public TimeSpan? Time { get; set; }

    /// <summary>One that has not been reached is only missed once its time is up.</summary>
    public bool IsMissed(TimeSpan played) => Time is { } time ? time < Due.Earliest || time > Due.Latest : played > Due.Latest;
}

/// <summary>Both worlds keep to the same five times.</summary>
public sealed record Schedule(TimeSpan Earliest, TimeSpan Latest)
{
    public static readonly Schedule FirstErrand = new(TimeSpan.Zero, TimeSpan.FromSeconds(45));
    public static readonly Schedule FirstReward = new(TimeSpan.Zero, TimeSpan.FromMinutes(2));
    public static readonly Schedule ThirdLand = new(TimeSpan.FromMinutes(8), TimeSpan.FromMinutes(15));
    public static readonly Schedule BigStep = new(TimeSpan.FromMinutes(25), TimeSpan.FromMinutes(45));
    public static readonly Schedule End = new(TimeSpan.FromHours(3), TimeSpan.FromHours(6));
}
