/*
 * Tests that the watchdog notices a broken game and that a seed makes a monkey's run repeatable.
 * Each sabotage is keyed by words that its complaint must contain, so the key serves as both test
 * case and expected text. A case starts from a small prepared save, passes one check unharmed, is
 * sabotaged, and must then fail while it waits, is checked or restarts.
 */
using ToteTown.Playtest.Safety;

namespace ToteTown.Tests.Safety;

public sealed class MonkeyTests
{
    /// <summary>Ways to break the game, by the words of the complaint that each must draw.</summary>
    static readonly Dictionary<string, Action<Playthrough>> Sabotages = new()
    {
        ["logged an error"] = _ => Log.Error("Broken"),
        ["The cash is -"] = play => CurrencyManager_Qex.Required.Get(play.Cash * -2, quantity: 0),
        ["The cash is NaN"] = _ => CurrencyManager_Qex.Required.Get(new(double.NaN), quantity: 0),
        ["A pad is Infinity"] = play => play.Home.slots[0].moneyProducer.SetIncome(new(double.PositiveInfinity)),
        ["stuck paused"] = _ => MolEManager.Ins.Time.Pause(),
        ["stuck behind"] = _ => GUIController.Ins.Open<SettingGUIVun_Qex>()!.SceneObject.GetAllInChildren<Button>()
            .ForEach(button => button.Interactable = false),
        ["has left the world"] = play => play.Teleport(new(0, -1000, 0)),
        ["lost whatever sits or spins in slot 1"] = play => play.Home.savers[0].WorkerID = "",
        ["lost the level of baker"] = play => play.Home.savers[0].CurrentLevel = 2,
        ["lost Normal fox"] = play =>
        {
            // The world is entered first, so that the pets vanish from the store under a game
            // already running there.
            play.ChangeWorld(EggWorld.SceneName);
            Store.Delete(EggSave.PetsKey);
        },
    };

    /// <summary>
    /// Only the words are handed to xUnit, which can show and serialize a string but not a
    /// delegate; the test looks the action up again.
    /// </summary>
    public static TheoryData<string> Complaints => [.. Sabotages.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void The_watchdog_notices(string complaint)
    {
        using var play = new Playthrough(new() { Prepare = OwnALittle }) { FrameLength = 0.1f };
        var watchdog = new Watchdog(play);
        // A fault already present would throw here, outside Assert.Throws, and so cannot pass for
        // the sabotage's.
        watchdog.CheckThatPlayResumes();

        Sabotages[complaint](play);

        // Whichever step throws first ends the block, and the exception must be exactly a
        // GameFaultException.
        Assert.Contains(complaint, Assert.Throws<GameFaultException>(() =>
        {
            play.Wait(seconds: 4);
            watchdog.CheckThatPlayResumes();
            watchdog.Restart();
            watchdog.CheckThatPlayResumes();
        }).Message);
    }

    [Fact]
    public void A_seed_plays_the_same_game_again()
    {
        Assert.Equal(SaveAfter(seed: 2), SaveAfter(seed: 2));

        static string SaveAfter(int seed) => SaveDocument.In(Monkey.Run(seed, minutes: 1, new())).ToString();
    }

    /// <summary>
    /// Gives the sabotages something to take away: with 100 in cash, adding -200 leaves -100,
    /// whereas twice nothing would stay 0, and a baker at level 3 can drop to 2.
    /// </summary>
    static void OwnALittle()
    {
        new EggSave().WithMoney(100).Riding("fox");
        Saves.SeatWorker(1, "baker", level: 3);
        Saves.OpenIn(WorkerWorld.SceneName);
    }
}
