using System.Text.Json.Nodes;

namespace ToteTown.Tests.Eggs;

/// <summary>The whole game, opened in the egg world on a prepared save.</summary>
public abstract class InTheVillage : IDisposable
{
    protected Playthrough play { get => field ?? throw new InvalidOperationException("Launch first."); private set; }

    protected static double Money => CurrencyManager_Qex.Required.Money.ToDouble();

    protected static string? Toast => Scene.Find<NotifyGUIVun_Qex>()?.contentText.Text;

    protected AnimalCollector_Qex Carrier => play.Player.animalCollector!;

    /// <summary>The spawner just outside the gate.</summary>
    protected EggCreator_Qex Spawner => play.EggWorld.EggCreators[0];

    public void Dispose() => play.Dispose();

    protected static AnimalData_Qex Kind(string id) => StealEggManager_Qex.Required.AllWorkers.GetData(id)!;

    protected void Launch(Action<EggSave>? prepare = null)
    {
        play = new Playthrough(new()
        {
            Prepare = () =>
            {
                var save = new EggSave();
                prepare?.Invoke(save);
            },
        });
        play.Start();
    }

    /// <summary>Stands outside the yard with an egg, without the trip there.</summary>
    protected AnimalWorker_Qex CarryAnEgg()
    {
        play.Player.movement.SetPosition(VillagePlan.Green.Position + Vector3.Up, Quaternion.Identity);
        var egg = play.Wait(0.5f).NearestEgg;
        egg.Collect();
        return egg;
    }

    protected void BreakOfDay()
    {
        DayTimeManager_Qex.Required.StartCycle(isDay: true);
        play.Wait(0.25f * play.EggWorld.EggCreators.Count);
    }

    /// <summary>The "worker_id" of each analytics event of this name so far.</summary>
    protected List<string> Logged(string name) =>
    [
        .. play.Step(3).Files.Read("logs/" + EventJournal.FileName)!.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["name"] == name)
            .Select(line => (string)line["parameters"]!["worker_id"]!),
    ];
}
