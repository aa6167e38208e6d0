namespace ToteTown.Content.Worlds;

/// <summary>
/// Beyond a gate, tells a player who is offered an egg on a mount slower than the gate asks that it would break on the way
/// home. The egg can still be taken. Each egg is spoken of once for as long as the player stays at it.
/// </summary>
public sealed class SlowMountNotice : Component
{
    const float Seconds = 2;

    /// <summary>The slowest kind that brings the eggs home in time, as the gate names it.</summary>
    public required AnimalData_Qex mount;

    public required EggCreator_Qex spawner;

    AnimalWorker_Qex? spokenOf;

    protected override void OnFrame()
    {
        var offered = spawner.workers.Find(egg => egg.buyButton is { playerInside: true, Interactable: true });
        if (offered == spokenOf) return;
        spokenOf = offered;
        if (offered is null || PlayerHub_Qex.Required is not { Rider: { } rider } hub || hub.HasCollected()) return;
        if (rider.moveAbility.moveSpeed < mount.Speed)
            AppManagerVun_Qex.Required.ShowNotify($"This egg would break on the way home! Ride a {mount.Name} or faster.", Seconds);
    }
}
