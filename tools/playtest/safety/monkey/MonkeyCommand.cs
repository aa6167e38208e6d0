/*
 * Plays a row of seeds one after another and reports each as clean or failed, then prints what all
 * of them reached together. The exit code is 0 only if no seed failed.
 */
using System.CommandLine;

namespace ToteTown.Playtest.Safety;

/// <summary>Lets the monkey play without a window, and names each seed on which the game went wrong.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Game minutes for a seed.", DefaultValueFactory = _ => 10 };
        var runs = new Option<int>("--runs") { Description = "Play this many seeds in a row.", DefaultValueFactory = _ => 1 };

        var command = new Command("monkey", "Play at random, and check that nothing goes wrong.") { seed, minutes, runs };
        // A seed of 5 with 3 runs plays seeds 5, 6 and 7, each for the full number of minutes.
        command.SetAction(given => Run(Enumerable.Range(given.GetValue(seed), given.GetValue(runs)), given.GetValue(minutes)));
        return command;
    }

    static int Run(IEnumerable<int> seeds, double minutes)
    {
        // Shared by all seeds, so it also holds what a failed seed reached before its fault.
        var tally = new Tally();
        int failures = seeds.Count(seed => !Passes(seed, minutes, tally));
        Console.WriteLine(tally);
        return failures == 0 ? 0 : CommandLine.Failure;
    }

    /// <summary>
    /// Catches any exception, not just the playtest's own, so that a crash in one seed is reported
    /// under its number and the next seeds still play.
    /// </summary>
    static bool Passes(int seed, double minutes, Tally tally)
    {
        try
        {
            Monkey.Run(seed, minutes, tally);
            Console.WriteLine($"seed {seed}: clean");
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"seed {seed}: FAILED: {fault}");
            return false;
        }
    }
}
