/*
 * Puts one malformed or extreme value into a well-played save or the remote settings and lets
 * random play run on it. The cases share one trial, and the test asserts nothing itself, so a case
 * fails only when something throws.
 */
using System.Text.Json.Nodes;
using ToteTown.Playtest.Safety;

namespace ToteTown.Tests.Safety;

/// <summary>A few of the values that "playtest hostile" tries.</summary>
public sealed class HostileValueTests
{
    /// <summary>
    /// Built on first use, then reused. If building throws, Lazy keeps the exception and later
    /// cases fail with it too.
    /// </summary>
    static readonly Lazy<PoisonTrial> Trial = new(() => new(PoisonTrial.WellPlayedSave(minutes: 0)));

    /// <summary>
    /// The last column is JSON text, so a string needs inner quotes: "\"NaN\"" parses to a string,
    /// "7" to a number.
    /// </summary>
    [Theory]
    [InlineData("ints", "stats_level_speed", "[]")]
    [InlineData("ints", "slot_level_workers_2", "2147483647")]
    [InlineData("ints", "selected_mode_id", "7")]
    [InlineData("floats", "fov_seting", "\"NaN\"")]
    [InlineData("strings", "money_cash", "\"-5|9\"")]
    [InlineData("strings", "slot_worker_money_workers_2", "\"-5|9\"")]
    [InlineData("strings", EggSave.EggsKey, """ "{\"Datas\":[{" """)]
    [InlineData("strings", EggSave.PetsKey, """ "{\"Datas\":[{\"ID\":\"pet0\",\"WorkerID\":\"fox\",\"Size\":3e38}]}" """)]
    [InlineData("remote", "ad_settings", """{"TimeBetweenShowFull":-1,"MaxTimeLoadAOAInStart":3e38}""")]
    [InlineData("remote", "mode_custom", """{"Modes":[null,{"ID":null}]}""")]
    public void The_game_plays_on_and_the_rest_of_the_save_is_untouched(string place, string key, string json) =>
        Trial.Value.Run(new(place, key, JsonNode.Parse(json)), monkeySeconds: 5);
}
