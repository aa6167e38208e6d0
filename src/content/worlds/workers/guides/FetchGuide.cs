namespace ToteTown.Content.Worlds;

/// <summary>
/// Leads a player with empty hands to the nearest free worker of the meadow while the hint bar bids them fetch another. The
/// first lesson's arrows end with the first worker home, and the bar would otherwise name a goal that nothing points to.
/// </summary>
sealed class FetchGuide : Component
{
    public required TutorialLineVun_Qex line;
    public required WorkerGeneratorVun_Qex meadow;
    public required Func<bool> isWanted;

    protected override void OnFrame()
    {
        var player = PlayerHub_Qex.Required;
        var worker = isWanted() && !player.HasCollected() ? meadow.SpawnedWorkers.Nearest(player.Transform.Position) : null;
        if (worker is null) line.ClearTarget();
        else line.SetTarget(player.Transform, worker.Transform);
    }
}
