/*
 * Hands out the houses, whose type tells who holds them. On initialization the player takes a
 * random empty one, and bots then fill up to botHouseNumb of the rest, one after another. Once
 * IsInitialized holds, every frame asks the timer whether a random bot house should get new
 * workers.
 */
namespace ToteTown.Play.Gameplay.Workers;

/// <summary>The worker world's controller: gives the player a house, fills others for bots, and keeps theirs changing.</summary>
public sealed class WorldManagerVun_Qex : BaseWorld_Qex
{
    public required List<WorkerHouseVun_Qex> houses;
    public int botHouseNumb;
    public required RandomCooldownTimer refreshWorkerTimer;

    public WorkerHouseVun_Qex PlayerHouse
    {
        get => field ?? throw new InvalidOperationException("The player has no house until the world is built.");
        private set;
    }

    public override Transform GetStartPoint() => PlayerHouse.StartPoint;

    public List<WorkerHouseVun_Qex> GetBotHouses() => houses.FindAll(static house => house.type == HouseType.Bot);

    public List<WorkerHouseVun_Qex> EmptyHouses() => houses.FindAll(static house => house.type == HouseType.Empty);

    public int EmptyCount() => EmptyHouses().Count;

    public WorkerHouseVun_Qex? GetEmptyHouse() => EmptyHouses().RandomElement();

    public void RefreshWorker()
    {
        if (!refreshWorkerTimer.Call()) return;
        // Taken anew for each refresh, so the bots' workers keep up with the best kind the player
        // has owned. Without a bot house nothing is refreshed.
        var window = WorkerManager_Qex.Required.BotBuyableWorkers();
        GetBotHouses().RandomElement()?.RefreshBotWorker(window);
    }

    protected override void OnFrame()
    {
        if (IsInitialized) RefreshWorker();
    }

    protected override IEnumerator<Wait> IEInitialize()
    {
        // The player chooses before the bots, which could otherwise take the last empty house.
        PlayerHouse = GetEmptyHouse() ?? throw new InvalidOperationException("The world has no empty house for the player.");
        PlayerHouse.InitPlayerHouse();
        PlayerHub_Qex.Required.movement.SetPosition(PlayerHouse.StartPoint);
        yield return Wait.For(IEInitBot());
    }

    IEnumerator<Wait> IEInitBot()
    {
        var window = WorkerManager_Qex.Required.BotBuyableWorkers();
        // With 7 houses still empty, a botHouseNumb of 5 fills 5 and one of 10 fills 7. The empty
        // house is looked up again in each round, as the one before has been given away.
        for (int left = Math.Min(EmptyCount(), botHouseNumb); left > 0 && GetEmptyHouse() is { } house; left--)
        {
            yield return Wait.For(house.IEInitBotHouse(window));
            yield return Wait.EndOfFrame;
        }
    }
}
