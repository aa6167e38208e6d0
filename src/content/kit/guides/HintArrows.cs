namespace ToteTown.Content.Kit;

/// <summary>
/// Draws the arrows from the avatar to whatever the hint bar's words bid the player go to, for as long as they do. Once the
/// first lessons are over, the bar still names the next goal for a few trips, and would otherwise name one that nothing on the
/// ground points to.
/// </summary>
public sealed class HintArrows : Component
{
    public required TutorialLineVun_Qex line;

    /// <summary>Asked every frame; null while the bar bids nothing that lies somewhere.</summary>
    public required Func<Transform?> target;

    protected override void OnFrame()
    {
        if (target() is { } end) line.SetTarget(PlayerHub_Qex.Required.Transform, end);
        else line.ClearTarget();
    }
}
