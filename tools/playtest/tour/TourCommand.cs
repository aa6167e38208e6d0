/*
 * Builds the "tour" command, which plays the chosen chapters one after another in a single window
 * and turns the result into an exit code. Create declares the arguments and hands Run a filtered
 * sequence of chapters with the window's options. Run counts the chapters that Passes turns down.
 * A chapter fails by throwing, which Passes catches and prints, so the later ones still play.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;

namespace ToteTown.Playtest.Tour;

/// <summary>Plays the chapters in the real window and keeps their screenshots.</summary>
static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the screenshots go." };
        var only = new Option<string[]>("--only") { Description = "Play just this chapter. May be repeated." };
        only.AcceptOnlyFromAmong([.. Chapter.All.Select(chapter => chapter.Name)]);
        var share = new Option<Share>("--share")
        {
            Description = "Play every Nth chapter from the Kth on, so that N tours side by side play them all.",
            HelpName = "K/N",
            DefaultValueFactory = _ => Share.All,
            CustomParser = ParseShare,
        };
        var size = CommandLine.SizeOption();
        var quality = CommandLine.QualityOption();

        var command = new Command("tour", "Play through the game and take screenshots.") { folder, only, share, size, quality };
        // The index is taken after the names are filtered, so --share divides what --only leaves.
        // With three chapters named, 2/2 plays only the second.
        command.SetAction(given => Run(
            Chapter.All
                .Where(chapter => given.GetValue(only) is not { Length: > 0 } names || names.Contains(chapter.Name))
                .Where((_, index) => given.GetValue(share)!.Holds(index)),
            new WindowOptions(given.GetValue(size), given.GetValue(quality)),
            given.GetRequiredValue(folder)));
        return command;
    }

    /// <summary>The Kth of N shares of the chapters, counted from 1.</summary>
    sealed record Share(int K, int N)
    {
        public static readonly Share All = new(1, 1);

        /// <summary>
        /// The index starts at 0 and K at 1, so share 2/3 holds 1, 4, 7 and so on.
        /// </summary>
        public bool Holds(int index) => index % N == K - 1;

        public override string ToString() => $"{K}/{N}";
    }

    static Share? ParseShare(ArgumentResult given)
    {
        var parts = given.Tokens[0].Value.Split('/');
        // As 1 <= k <= n, N is at least 1 and the remainder in Holds cannot divide by zero.
        if (parts.Length == 2 && int.TryParse(parts[0], out int k) && int.TryParse(parts[1], out int n) && 1 <= k && k <= n)
            return new Share(k, n);
        given.AddError("--share must be K/N, with K from 1 to N.");
        return null;
    }

    static int Run(IEnumerable<Chapter> chapters, WindowOptions options, DirectoryInfo folder)
    {
        using var window = new GameWindow(options, waitsForDisplay: false);
        folder.Create();
        // Counting plays the chapters, and unlike Any or All it goes on after a failure.
        int failures = chapters.Count(chapter => !Passes(chapter, window, folder));
        return failures == 0 ? 0 : CommandLine.Failure;
    }

    static bool Passes(Chapter chapter, GameWindow window, DirectoryInfo folder)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            chapter.RunIn(window, folder.FullName);
            Console.WriteLine($"{chapter.Name}: passed in {watch.Elapsed.TotalSeconds:0.0} s");
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{chapter.Name}: FAILED: {fault}");
            return false;
        }
    }
}
