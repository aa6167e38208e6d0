namespace ToteTown.Play.Characters.Player;

/// <summary>Lets the carrier hold as many workers as the carry stat says.</summary>
public sealed class CarryStats : Component
{
    public required StatsListener_Qex stats;
    public required WorkerCollectorVun collector;

    protected override void OnFrame() => collector.maxSlot = stats.intValue;
}
