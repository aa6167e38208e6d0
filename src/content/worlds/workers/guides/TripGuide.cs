namespace ToteTown.Content.Worlds;

/// <summary>
/// Leads a new player on the round trips that the hint bar bids them make once the first lesson is over: out to the nearest
/// free worker of the meadow, and home with what they carry. The lesson's arrows end with the first worker home, and the bar
/// would otherwise name a goal that nothing points to.
/// </summary>
sealed class TripGuide : Component
{
    public required TutorialLineVun_Qex line;
    public required WorkerGeneratorVun_Qex meadow;
    public required Func<bool> leadsOut;
    public required Func<bool> leadsHome;

    protected override void OnFrame()
    {
        var player = PlayerHub_Qex.Required;
        var target = leadsHome() ? StealManager_Qex.Required.World.PlayerHouse.Transform
            : leadsOut() ? meadow.SpawnedWorkers.Nearest(player.Transform.Position)?.Transform
            : null;
        if (target is null) line.ClearTarget();
        else line.SetTarget(player.Transform, target);
    }
}
