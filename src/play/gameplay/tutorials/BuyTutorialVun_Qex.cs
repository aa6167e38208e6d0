namespace ToteTown.Play.Gameplay;

/// <summary>The first guide: to the nearest free worker that will still be there, and then home with it.</summary>
public sealed class BuyTutorialVun_Qex : BaseTutorial_Qex
{
    /// <summary>Leads to the bike point first.</summary>
    public bool needBike;

    public required WorkerGeneratorVun_Qex generator;
    public Transform? spawnBikePoint;

    bool completeStealTutorial;

    public string IsCompleteStealTutKey => field ??= "complete_steal_tut_" + WorldLoader_Qex.Required.WorldID;

    public override bool IsCompleted
    {
        get => completeStealTutorial;
        set => Store.SetBool(IsCompleteStealTutKey, completeStealTutorial = value);
    }

    public override Transform? GetTutorialTarget()
    {
        var player = PlayerHub_Qex.Required;
        if (player.collector is { HasWorker: true }) return StealManager_Qex.Required.World.PlayerHouse.Transform;
        if (needBike && !player.movement.HasBike) return spawnBikePoint;
        return generator.NearestInTime(player.Transform.Position)?.Transform;
    }

    protected override void OnStart()
    {
        completeStealTutorial = Store.GetBool(IsCompleteStealTutKey);
        WorkerHouseVun_Qex.OnStealComplete.Listen(this, Complete);
    }
}
