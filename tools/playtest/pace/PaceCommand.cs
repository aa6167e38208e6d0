/*
 * Builds the "pace" command, which plays the chosen worlds one after another through PaceRun.Play
 * and prints each run as a table. The rows judge single figures, while the exit code follows
 * PaceRun.KeepsPace, which combines the milestones, the longest wait and the ad share. A world
 * that falls short does not keep the next one from being played.
 */
using System.CommandLine;

namespace ToteTown.Playtest.Pace;

/// <summary>Lets the greedy players play without a window, and prints how the game's pace compares with the one meant.</summary>
static class PaceCommand
{
    static readonly string[] Worlds = [WorkerWorld.SceneName, EggWorld.SceneName];

    public static Command Create()
    {
        var world = new Option<string>("--world") { Description = "Play only this world." };
        world.AcceptOnlyFromAmong(Worlds);
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "At most, of game time.", DefaultValueFactory = _ => 60 };
        var diary = new Option<bool>("--diary") { Description = "Also print every purchase, and the income after every trip." };

        var command = new Command("pace", "Play greedily without ads, and time the progress.") { world, seed, minutes, diary };
        command.SetAction(given =>
        {
            int misses = 0;
            // Without --world the value is null and every name in Worlds is played.
            foreach (string name in given.GetValue(world) is { } only ? [only] : Worlds)
            {
                Console.WriteLine($"{name}, seed {given.GetValue(seed)}");
                var length = TimeSpan.FromMinutes(given.GetValue(minutes));
                var run = PaceRun.Play(name, given.GetValue(seed), length, given.GetValue(diary) ? Console.WriteLine : null);
                Print(run);
                // A world counts once here, however many of its rows say MISSED.
                if (!run.KeepsPace) misses++;
            }
            return misses == 0 ? 0 : CommandLine.Failure;
        });
        return command;
    }

    static void Print(PaceRun run)
    {
        foreach (var each in run.Milestones)
        {
            string due = $"{Text(each.Due.Earliest)} to {Text(each.Due.Latest)}";
            // What is missed depends on how long the run was. After the default 60 minutes an
            // unreached End reads "not yet" unmarked, as it is due by 6 hours, but an unreached
            // ThirdLand, due by 15 minutes, is MISSED.
            Row(each.Name, Text(each.Time), due, each.IsMissed(run.Played), each.Meaning);
        }
        Row("longest wait", Text(run.LongestWait), $"up to {Text(PaceRun.LongestFairWait)}",
            run.LongestWait > PaceRun.LongestFairWait, "in the first hour, the money covered no useful purchase");
        // Never marked, because KeepsPace ignores it, as it does the mishaps.
        Row("longest gap", Text(run.LongestGap), "", isMissed: false, "in the first hour, nothing was bought");
        // The limit itself already misses here, whereas a wait of exactly LongestFairWait still
        // passes. Both match KeepsPace.
        Row("ads not asked for", $"{run.AdShare:0.00%}", $"under {PaceRun.MostAdShare:0%}", run.AdShare >= PaceRun.MostAdShare,
            $"of the {Text(run.Played)} played");
        Row("mishaps", $"{run.Mishaps}", "", isMissed: false, "turns that the autopilot gave up");
    }

    static void Row(string name, string figure, string aim, bool isMissed, string meaning) =>
        Console.WriteLine($"  {name,-24}{figure,8}  {(isMissed ? "MISSED" : ""),-7}{aim,-20}{meaning}");

    static string Text(TimeSpan? time) => time?.ToString(@"h\:mm\:ss") ?? "not yet";
}
