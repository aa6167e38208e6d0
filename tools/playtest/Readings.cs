using System.Text.Json.Nodes;

namespace ToteTown.Playtest;

/// <summary>What the game has to tell, in either world.</summary>
public static class Readings
{
    const string Journal = "logs/" + EventJournal.FileName;

    extension(Playthrough play)
    {
        public BigNumber Cash => CurrencyManager_Qex.Required.Money;

        /// <summary>The words of the toast that is on the screen.</summary>
        public string? Toast => Scene.Find<NotifyGUIVun_Qex>()?.contentText.Text;

        /// <summary>The analytics journal, oldest first.</summary>
        public IEnumerable<LoggedEvent> Events => (play.Files.Read(Journal + ".old") + play.Files.Read(Journal))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!)
            .Select(entry => new LoggedEvent((string)entry["name"]!, entry["parameters"]!.AsObject()));

        /// <summary>The first parameter of each analytics event of a name; empty for one that has none.</summary>
        public List<string> Logged(string name) =>
            [.. play.Events.Where(each => each.Name == name).Select(each => $"{each.Parameters.FirstOrDefault().Value}")];
    }
}

public sealed record LoggedEvent(string Name, JsonObject Parameters);
