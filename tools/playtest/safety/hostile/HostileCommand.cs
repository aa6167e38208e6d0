/*
 * Plays once to get a well-used save, derives hostile values from its keys and from the remote
 * ones, and puts each through a single PoisonTrial. A trial fails by throwing; Passes turns that
 * into a printed line and a false, so the rest still run. One failure is enough for a failing exit
 * code.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace ToteTown.Playtest.Safety;

/// <summary>Tries every hostile value on every kind of stored and remote key, one at a time.</summary>
static partial class HostileCommand
{
    const double MinutesOfPlay = 5;

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Try just the keys that match.", HelpName = "REGEX" };
        var seconds = new Option<double>("--seconds") { Description = "Of play with each.", DefaultValueFactory = _ => 20 };
        var command = new Command("hostile", "Play with hostile stored and remote values.") { only, seconds };
        command.SetAction(given => Run(given.GetValue(only) ?? "", given.GetValue(seconds)));
        return command;
    }

    static int Run(string only, double seconds)
    {
        var save = PoisonTrial.WellPlayedSave(MinutesOfPlay);
        // The constructor visits both worlds with the harmless save to learn which keys stay
        // still, so one trial serves all the poisons.
        var trial = new PoisonTrial(save);
        // Keys that are equal once Instance() has cut their endings are tried through the first of
        // them: animal_own_count_1 stands in for animal_own_count_2. The filter comes last and
        // matches anywhere in a key, so an empty pattern keeps them all.
        var poisons = save.Keys.DistinctBy(key => Instance().Replace(key, "")).SelectMany(key => Poisons.Stored(save, key))
            .Concat(Poisons.Remote()).Where(poison => Regex.IsMatch(poison.Key, only)).ToList();

        // Counting is what runs the trials, once each and in list order.
        int failures = poisons.Count(poison => !Passes(trial, poison, seconds));
        int keys = poisons.DistinctBy(poison => poison.Key).Count();
        Console.WriteLine($"{poisons.Count} values in {keys} keys: {failures} failed.");
        return failures == 0 ? 0 : CommandLine.Failure;
    }

    static bool Passes(PoisonTrial trial, Poison poison, double seconds)
    {
        try
        {
            trial.Run(poison, seconds);
            Console.WriteLine($"{poison}: passed");
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{poison}: FAILED: {fault}");
            return false;
        }
    }

    /// <summary>What tells apart keys that the same code reads: a slot's number, or the ID of a kind.</summary>
    [GeneratedRegex(@"\d+$|(?<=^(FEATURE_[A-Z]+|\w+_own_count)_).*")]
    private static partial Regex Instance();
}
