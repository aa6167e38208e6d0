/*
 * Prepares a data folder with a veteran's save for each world, then launches the real game on them
 * in turn and kills it after a random time. Each launch goes on from what the previous kill in
 * that folder left, so a damaged save shows up at the next launch. PlayAndKill compares the save
 * before and after, and Run fails on a lost key, a complaint from the game or a save that is too
 * old.
 */
using System.CommandLine;
using System.Text.Json;
using System.Threading;

namespace ToteTown.Playtest.Safety;

/// <summary>Kills the real executable again and again, and checks what each death leaves for the next launch.</summary>
static class KillCommand
{
    /// <summary>
    /// In seconds, like LongestPlay. An age of exactly this much still passes.
    /// </summary>
    const double OldestSave = 3;
    const float LongestPlay = 6;

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How often to kill it.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { Description = "Picks the saves and the moments.", DefaultValueFactory = _ => 1 };
        var command = new Command("kill", "Kill the real game at random moments, and check its save.") { times, seed };
        command.SetAction(given => Run(given.GetValue(times), new RandomSequence(given.GetValue(seed))));
        return command;
    }

    /// <summary>
    /// The same dice fill the saves and then pick the moments, so an added draw shifts all that
    /// follow.
    /// </summary>
    static int Run(int times, RandomSequence dice)
    {
        var scratch = Directory.CreateTempSubdirectory("tote-town-");
        string[] folders = [Prepare(WorkerWorld.SceneName), Prepare(EggWorld.SceneName)];
        try
        {
            // Even turns use the first world and odd ones the second. ToList makes the kills
            // happen now and only once, though the ages are read twice below.
            var ages = Enumerable.Range(0, times).Select(i => PlayAndKill(folders[i % folders.Length], dice)).ToList();
            // The last death in each folder has had no launch after it yet; this one checks it.
            foreach (string folder in folders) RealGame.Launch(folder).Dispose();
            int stale = ages.Count(age => age > OldestSave);
            Console.WriteLine($"{times} kills, each followed by a launch from the save. "
                + $"The oldest save was {ages.DefaultIfEmpty().Max():0.00} s old; {stale} were over {OldestSave} s.");
            scratch.Delete(recursive: true);
            return stale == 0 ? 0 : CommandLine.Failure;
        }
        catch (Exception fault) when (fault is PlaytestException or JsonException)
        {
            // The scratch folder is kept here, so that the broken save and the log can be
            // examined.
            return CommandLine.Complain($"{fault.Message} The files are in {scratch.FullName}.", CommandLine.Failure);
        }

        string Prepare(string world)
        {
            var play = new Playthrough(new()
            {
                Prepare = () =>
                {
                    StartingSaves.Veteran(dice, share: 1);
                    Saves.OpenIn(world);
                },
            });
            play.Dispose();
            string folder = scratch.CreateSubdirectory(world).FullName;
            File.WriteAllText(Path.Combine(folder, SaveDocument.FileName), SaveDocument.In(play.Files).ToString());
            return folder;
        }
    }

    /// <returns>The save's age, as the real time played that it lacks. That is counted once a second, so it errs high.</returns>
    static double PlayAndKill(string folder, RandomSequence dice)
    {
        // Must be read before the launch, as the running game writes to the same file.
        var before = Read(folder);
        using var game = RealGame.Launch(folder);
        Thread.Sleep(TimeSpan.FromSeconds(dice.Range(0, LongestPlay)));
        var played = game.Kill();

        var after = Read(folder);
        // Only missing keys count as a loss; new keys and changed values pass.
        if (before.Keys.Except(after.Keys).FirstOrDefault() is { } lost)
            throw new PlaytestException($"The save lost \"{lost}\".");
        // If play_time went from 100 to 104 while 5.3 s were played, the save is 1.3 s old.
        double age = played.TotalSeconds - (PlayTime(after) - PlayTime(before));
        Console.WriteLine($"{Path.GetFileName(folder)}: killed after {played.TotalSeconds:0.00} s, save {age:0.00} s old");
        return age;
    }

    static SaveDocument Read(string folder) => new(File.ReadAllText(Path.Combine(folder, SaveDocument.FileName)));

    /// <summary>
    /// A save without the key counts as not played yet.
    /// </summary>
    static double PlayTime(SaveDocument save) => (double?)save["play_time"] ?? 0;
}
