using System.Text.Json.Nodes;

namespace ToteTown.Tests.EggScreens;

/// <summary>The whole game, opened in the egg world on a prepared save.</summary>
public abstract class VillageGame : IDisposable
{
    Playthrough? running;

    protected Playthrough Play => running ?? throw new InvalidOperationException("Launch first.");

    /// <summary>Where videos have been asked for, in order.</summary>
    protected List<string> Placements { get; } = [];

    protected static CurrencyManager_Qex Wallet => CurrencyManager_Qex.Required;

    protected static string? Toast => Scene.Find<NotifyGUIVun_Qex>()?.contentText.Text;

    public void Dispose() => running?.Dispose();

    /// <param name="prepare">A save that pens no pet earns nothing, so that money can be counted exactly.</param>
    protected Playthrough Launch(Action<EggSave> prepare)
    {
        running = new Playthrough(new() { Prepare = () => prepare(new EggSave().PastTheLessons()) }).Start();
        AdManager.OnCallShowAds.Listen((_, placement, _) => Placements.Add(placement));
        return running;
    }

    /// <summary>The first parameter of each analytics event of a name.</summary>
    protected List<string> Events(string name) =>
    [
        .. Play.Files.Read(Play.Files.Names.Single(file => file.EndsWith(EventJournal.FileName)))!
            .Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!)
            .Where(entry => $"{entry["name"]}" == name).Select(entry => $"{entry["parameters"]![0]}"),
    ];
}
