using System.Text.Json.Nodes;

namespace ToteTown.Playtest.Safety;

/// <summary>Plays both worlds on a good save with one <see cref="Poison"/> in it, and sees that the rest survives.</summary>
public sealed class PoisonTrial
{
    const float FrameLength = 0.1f;

    readonly SaveDocument save;

    /// <summary>What a visit to both worlds leaves alone when nothing is wrong.</summary>
    readonly List<string> stillKeys;

    public PoisonTrial(SaveDocument save)
    {
        this.save = save;
        using var play = Launch(save, remote: []);
        var after = VisitBothWorlds(play, new Watchdog(play));
        stillKeys = [.. save.Keys.Where(key => JsonNode.DeepEquals(save[key], after[key]))];
    }

    /// <summary>A rich player's save, after the monkey has had its way with it.</summary>
    public static SaveDocument WellPlayedSave(double minutes)
    {
        var dice = new RandomSequence(1);
        var files = new MemoryFolder();
        files.Write(LocalRemoteConfig.FileName, $$"""{"ad_settings":{{RecordJson.Write(new AdsRemoteSetting())}}}""");
        using var play = new Playthrough(new() { Files = files, Prepare = () => StartingSaves.Veteran(dice, share: 1) });
        var watchdog = new Watchdog(play);
        new Monkey(play, watchdog, dice, new()).Play(minutes * 60);
        return VisitBothWorlds(play, watchdog);
    }

    /// <exception cref="PlaytestException">The game did not take it well.</exception>
    public void Run(Poison poison, double monkeySeconds)
    {
        using var play = poison.Place == Poison.Remote
            ? Launch(save, new() { [poison.Key] = poison.Value?.DeepClone() })
            : Launch(save.With(poison.Place, poison.Key, poison.Value), remote: []);
        var watchdog = new Watchdog(play);
        var after = VisitBothWorlds(play, watchdog);

        foreach (string key in save.Keys.Where(key => !IsABots(key) && !DependsOn(poison.Key, key)))
        {
            bool isKept = stillKeys.Contains(key) ? JsonNode.DeepEquals(save[key], after[key]) : Continues(save[key], after[key]);
            play.Expect(isKept, $"\"{key}\" to stay {save[key]}, but it is {after[key]}");
        }

        // A remote value may bite only from the cache, at the next launch, or only when no ad comes.
        play.TurnAds(on: false);
        watchdog.Restart();
        watchdog.CheckThatPlayResumes();
        new Monkey(play, watchdog, new RandomSequence(poison.ToString().Sum(letter => letter)), new()).Play(monkeySeconds);
    }

    /// <summary>A value that moves on by itself is still there and, if it is money, no less.</summary>
    static bool Continues(JsonNode? before, JsonNode? after) => after is not null && Money(after) >= Money(before);

    static BigNumber Money(JsonNode? value) => BigNumber.TryParseValueString($"{value}", out var sum) ? sum : BigNumber.Zero;

    /// <summary>The bots' slots have keys without a world's name, and are drawn anew at every load.</summary>
    static bool IsABots(string key) => key.Contains("__");

    /// <summary>Whether the game derives the key's value from the poisoned one.</summary>
    static bool DependsOn(string poisoned, string key) => poisoned switch
    {
        // A player without pets is given the starter pet, and the mount sets the camera's distance.
        EggSave.PetsKey when key.StartsWith("animal_ride_") || key.StartsWith("animal_own_count_") => true,
        EggSave.PetsKey or "animal_ride_" + PetTable.StorageId when key == "fov_seting" => true,

        // The ad settings are kept twice, and decide how many ads are shown, and so when the gift of money may be offered,
        // whose openings count the chances to ask for a rating.
        _ when IsAboutAds(poisoned) && (IsAboutAds(key) || key is "open_get_money_count" or StoredValueKeys.RATE_COUNT) => true,

        // A day or a mode that has been forgotten is counted again.
        StoredValueKeys.LAST_TIME_LOGIN when key == StoredValueKeys.DAY_LOGIN => true,
        _ when poisoned.StartsWith("mode_selected_") && key == "different_mode_count" => true,

        // A remote value is cached under a key for each type that it can be read as.
        _ => key.Split("_remote_")[0] == poisoned.Split("_remote_")[0],
    };

    static bool IsAboutAds(string key) =>
        key.StartsWith("ad_settings") || key is AdStoredValueKeys.Settings or AdStoredValueKeys.NumInterShowed;

    static Playthrough Launch(SaveDocument save, JsonObject remote)
    {
        var files = new MemoryFolder();
        files.Write(SaveDocument.FileName, save.ToString());
        files.Write(LocalRemoteConfig.FileName, remote.ToJsonString());
        return new(new() { Files = files }) { FrameLength = FrameLength };
    }

    /// <returns>The save as it then stands.</returns>
    static SaveDocument VisitBothWorlds(Playthrough play, Watchdog watchdog)
    {
        watchdog.CheckThatPlayResumes();
        OpenEveryMenu(play);
        OpenEveryMenu(play.ChangeWorld(Monkey.OtherWorld));
        return SaveDocument.In(play.Minimise(TimeSpan.Zero).Files);
    }

    static void OpenEveryMenu(Playthrough play)
    {
        var (hud, pets) = (Scene.Find<PlayGUIVun_Qex>()!, Scene.Find<RidePetPlayUI_Qex>());
        Button?[] menus =
        [
            hud.pauseButton, hud.upgradeButton, hud.skinButton, Scene.Find<BikePlayUI_Qex>()?.bikeButton,
            pets?.animalButton, pets?.eggButton, pets?.indexButton, pets?.rebirthButton,
        ];
        foreach (var menu in menus.OfType<Button>().Where(menu => menu.IsInteractable))
            play.Press(menu).Wait(0.3f).ClearTheWay();
    }
}
